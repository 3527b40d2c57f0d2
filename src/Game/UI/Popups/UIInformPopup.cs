/*
 * Asks the player to acknowledge a message or to choose between two answers, with texts taken from
 * the info record. The constructor wires the buttons to the base class's callbacks; OnInit then
 * sets the labels and hides the cancel button for a plain notice.
 */
namespace Velmire;

public enum InformPopupType
{
    JUST_CONFIRM = 0,
    CONFIRM_CANCEL = 1,
}

public sealed class InformPopupInfo
{
    public string TitleKey = "";
    public string DescriptionKey = "";
    /// <summary>
    /// Left unset it is 0, JUST_CONFIRM, which shows a single button.
    /// </summary>
    public InformPopupType Type;

    /// <summary>A finished text, shown in place of the key's.</summary>
    public string? Description;

    public string ConfirmKey = "ok_button";
    public string CancelKey = "cancel_button";
}

public sealed class UIInformPopup : UIBasePopup<InformPopupInfo>
{
    private readonly LocalizedText title;
    private readonly LocalizedText descriptionText;
    private readonly SimpleButton cancelButton;
    private readonly SimpleButton confirmButton;

    public UIInformPopup()
    {
        Add(Kit.Dialog(out title, OnCancel,
            Kit.Paragraph().As(out descriptionText),
            Kit.Row(
                Kit.Secondary("cancel_button", OnCancel).As(out cancelButton),
                Kit.Primary("ok_button", OnConfirm).As(out confirmButton))));
    }

    public override bool WaitsForPlayer => true;

    protected override void OnInit()
    {
        // Hiding the button does not rule out the cancel callback, because Close still runs
        // OnCancel.
        cancelButton.Active = info.Type != InformPopupType.JUST_CONFIRM;
        title.SetLocalizationKey(info.TitleKey);
        confirmButton.Text?.SetLocalizationKey(info.ConfirmKey);
        cancelButton.Text?.SetLocalizationKey(info.CancelKey);
        // An empty string counts as a finished text too; only null falls back to the key.
        if (info.Description != null)
            descriptionText.text = info.Description;
        else
            descriptionText.SetLocalizationKey(info.DescriptionKey);
    }
}
