/*
 * Builds the popup's dialog with two panels that both start hidden: mainPanel for the list of
 * dates, infoPanel for the items that one closed date needs. The other half of the class fills
 * them and makes one visible. Both buttons lead to UnlockSuperdate, and GenerateItemsToUnlock
 * chooses which of the two is shown.
 */
namespace Velmire;

public sealed partial class UISuperGamePopup
{
    private const float ButtonWidth = 600;

    private readonly LocalizedText titleText;
    private readonly Column mainPanel;
    private readonly Column infoPanel;
    /// <summary>
    /// Stays blurred, since this panel is reached only for a date that is not open yet.
    /// </summary>
    private readonly Image photoImage;
    private readonly Row itemsToUnlockContainer;
    private readonly SimpleButton startMatchButton;
    private readonly SimpleButton startMatchButtonBuy;
    /// <summary>
    /// Holds the whole label of the buy button, which has no key of its own because the price may
    /// be part of the text.
    /// </summary>
    private readonly LocalizedText unlockForHardText;
    private readonly Image currencyIcon;

    public UISuperGamePopup()
    {
        Add(Kit.Dialog(out titleText, OnCancel,
            Kit.Column().Hidden().As(out mainPanel),
            Kit.Column(
                Kit.Framed(520, 690,
                    Kit.Backdrop().Set(image => image.Blur = true).As(out photoImage),
                    Kit.Emblem(Glyph.Star, Tone.Gold)),
                Kit.Paragraph("super_date_items_description"),
                Kit.Row().As(out itemsToUnlockContainer),
                Kit.Gap(4),
                Kit.Primary("start_match", UnlockSuperdate).Named("start_super_date")
                    .Sized(ButtonWidth, Kit.ButtonHeight).As(out startMatchButton),
                Kit.Button(null, UnlockSuperdate, Tone.Green).Named("unlock_super_date")
                    .Sized(ButtonWidth, Kit.ButtonHeight).As(out startMatchButtonBuy).Showing(
                        Kit.Text(TextStyle.Button).As(out unlockForHardText),
                        Kit.Icon(StaticConsts.HARD_CURRENCY_RES_ID, 62).As(out currencyIcon)))
                .Hidden().As(out infoPanel)));
    }
}
