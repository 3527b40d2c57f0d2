/*
 * Collects an address and a message, and mails them through Entry.Server. Each change to either
 * field runs ShowValidity, which tints the button and takes away red outlines that no longer
 * apply; only Submit makes outlines appear. Submit then passes the message through FeedbackText,
 * which decides whether a mail is sent.
 */
namespace Velmire.UI;

/// <summary>A letter to the makers, with an address to answer to.</summary>
public sealed class UIFeedbackPopup : UIBasePopup
{
    private const string Subject = "Feedback";
    private const int LongestAddress = 254;

    private readonly TextInput emailInput;
    private readonly TextInput input;
    private readonly Box emailOutline;
    private readonly Box textOutline;
    private readonly SimpleButton confirmButton;

    public UIFeedbackPopup()
    {
        Add(Kit.Dialog("feedback_title", OnCancel,
            Kit.Emblem(Glyph.Chat),
            Kit.Paragraph("feedback_description"),
            Kit.Field("feedback_email_placeholder").With(Outline().As(out emailOutline)).As(out emailInput),
            Kit.Field("feedback_text_placeholder", 400, multiline: true).With(Outline().As(out textOutline)).As(out input),
            Kit.Primary("send_button", Submit).As(out confirmButton)).ClosedByShadow());
        emailInput.CharacterLimit = LongestAddress;
        emailInput.Submitted += _ => input.Focus();
        emailInput.Changed += _ => ShowValidity();
        input.Changed += _ => ShowValidity();
        ShowValidity();
    }

    private bool HasAddress => emailInput.Text.IsEmail();

    private bool HasText => !string.IsNullOrWhiteSpace(input.Text);

    public bool IsValidate() => HasAddress && HasText;

    private static Box Outline() =>
        new Box(Color.Clear, 30) { OutlineColor = Theme.Bad, OutlineWidth = 6 }.Named("outline").Fill().Hidden();

    // The button only looks disabled: a tap on it points out what is missing.
    private void ShowValidity()
    {
        confirmButton.Image!.Color = IsValidate() ? Theme.Light : Theme.Dimmed;
        // The &= can only hide an outline, never show one, so nobody is marked wrong while still
        // typing; the outline returns at the next Submit.
        emailOutline.Active &= !HasAddress;
        textOutline.Active &= !HasText;
    }

    private void Submit()
    {
        (emailOutline.Active, textOutline.Active) = (!HasAddress, !HasText);
        if (!IsValidate())
            return;

        var text = new FeedbackText(input.Text, Entry.Locale.CurrentLanguage);
        // A message that fails this test is dropped, yet the popup closes just the same. "Very
        // good" has two words, and more than two are needed, so it is sent only when the language
        // is Japanese or Chinese.
        if (text.IsLongEnough && !text.HasTriggerWord)
            Entry.Server.SendEmail(Subject, $"{text.Cleaned}\n\n{FeedbackText.Signature()}, email: {emailInput.Text}");
        OnCancel();
    }
}
