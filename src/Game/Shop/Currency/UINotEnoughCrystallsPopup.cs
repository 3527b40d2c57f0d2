/*
 * Formats the missing amount in info into the description when the popup opens; the shop button
 * only calls OnConfirm, so going to the shop is left to whoever opened it.
 */
namespace Velmire;

/// <summary>Opened with the number of crystals that are missing.</summary>
public sealed class UINotEnoughCrystallsPopup : UIBasePopup<int>
{
    private readonly LocalizedText descriptionText;

    public UINotEnoughCrystallsPopup()
    {
        Add(Kit.Dialog("not_enough_crystalls_title", OnCancel,
            Kit.Spotlight(260, Kit.Icon("icon_hard", 230)),
            Kit.Paragraph().As(out descriptionText),
            Kit.Primary("to_shop_button", OnConfirm)));
    }

    protected override void OnInit() =>
        descriptionText.text = Entry.Locale.Format("not_enough_crystalls_description", info);
}
