/*
 * Builds a dialog of title, paragraph and two buttons once, in the constructor, and leaves the
 * texts blank. OnInit then fills them from the info the opener passed and decides whether the
 * cancel button is seen. The buttons answer through OnConfirm and OnCancel.
 */
namespace Velmire.UI;

public enum StandartPopupType
{
    SingleButton = 0,
    DoubleButton = 1,
}

/// <summary>Its texts are shown as they stand; they are not keys.</summary>
public sealed class StandartPopupInfo
{
    public StandartPopupType Type;
    public string ConfirmButtonText = "";
    public string CancelButtonText = "";
    public string TitleText = "";
    public string DescriptionText = "";
}

public sealed class UIStandartPopup : UIBasePopup<StandartPopupInfo>
{
    private readonly LocalizedText titleText;
    private readonly LocalizedText descriptionText;
    private readonly SimpleButton confirmButton;
    private readonly SimpleButton cancelButton;

    public UIStandartPopup()
    {
        Add(Kit.Dialog(out titleText, close: null,
            Kit.Paragraph().As(out descriptionText),
            Kit.Row(
                Kit.Secondary(null, OnCancel).Named("cancel").As(out cancelButton),
                Kit.Primary(null, OnConfirm).Named("confirm").As(out confirmButton))));
    }

    protected override void OnInit()
    {
        titleText.text = info.TitleText;
        descriptionText.text = info.DescriptionText;
        // The buttons were built with null for a text, so this relies on each having a label even
        // then.
        confirmButton.Text!.text = info.ConfirmButtonText;
        cancelButton.Text!.text = info.CancelButtonText;
        // SingleButton leaves only confirm on show; the cancel button still exists, so its text
        // can be set above either way.
        cancelButton.Active = info.Type == StandartPopupType.DoubleButton;
    }
}
