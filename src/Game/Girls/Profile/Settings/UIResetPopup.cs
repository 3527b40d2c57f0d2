/*
 * Asks for a confirmation that cannot be given in haste. The caller supplies the texts as
 * localization keys, OnInit fills them in and starts the countdown, and the yes button opens up
 * when that ends.
 */
namespace Velmire;

public sealed class ResetPopupInfo
{
    public string TitleKey = "";
    public string DescriptionKey = "";
}

/// <summary>Asks before all progress is wiped. Yes cannot be pressed for the first seconds.</summary>
public sealed class UIResetPopup : UIBasePopup<ResetPopupInfo>
{
    private const int CountdownSeconds = 5;

    private readonly LocalizedText title;
    private readonly LocalizedText descriptionText;
    private readonly SimpleButton confirmButton;

    public UIResetPopup()
    {
        Add(Kit.Dialog(out title, OnCancel,
            Kit.Emblem(Glyph.Question, Tone.Gold),
            Kit.Paragraph().As(out descriptionText),
            Kit.Row(Kit.Secondary("cancel_button", OnCancel), Kit.Primary("yes", OnConfirm).As(out confirmButton))));
    }

    protected override void OnInit()
    {
        title.SetLocalizationKey(info.TitleKey);
        descriptionText.SetLocalizationKey(info.DescriptionKey);
        Run(activeButton(CountdownSeconds));
    }

    /// <summary>
    /// Waits one second per step. From 5 the button reads the bare word, then (4), (3), (2) and
    /// (1), and after the fifth wait the bare word again, now ready to press.
    /// </summary>
    private IEnumerator activeButton(int count)
    {
        var yes = Entry.Locale.Get("yes").ToUpperInvariant();
        confirmButton.interactable = false;
        for (var left = count; left > 0; left--)
        {
            confirmButton.Text!.text = left == count ? yes : $"{yes} ({left})";
            yield return Wait.Seconds(1);
        }

        confirmButton.Text!.text = yes;
        confirmButton.interactable = true;
    }
}
