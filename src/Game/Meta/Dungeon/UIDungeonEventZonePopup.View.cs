/*
 * Builds the two panels that share the hall's dialog. The main panel starts visible and empty, and
 * OnInit adds a row for each level. The info panel starts hidden and holds one level's picture,
 * lock and action buttons. GenerateItemsToUnlock swaps the panels and shows just one of the two
 * buttons: the start button for an open lock, the price button for a closed one.
 */
namespace Velmire;

public sealed partial class UIDungeonEventZonePopup
{
    private const float ActionWidth = 460;

    private readonly LocalizedText titleText;
    private readonly Column mainPanel;
    private readonly Column infoPanel;
    private readonly Image photoImage;
    private readonly Node padlock;
    private readonly LocalizedText levelText;
    private readonly LocalizedText hintText;
    private readonly Row itemsToUnlockContainer;
    private readonly SimpleButton startMatchButton;
    private readonly SimpleButton unlockButton;
    private readonly Amount costText;

    public UIDungeonEventZonePopup()
    {
        Add(Kit.Dialog(out titleText, OnCancel,
            Kit.Column().As(out mainPanel),
            Kit.Column(
                Kit.Framed(Kit.DialogWidth, 512, Kit.Backdrop().As(out photoImage), Kit.Emblem(Glyph.Lock).As(out padlock))
                    .With(Kit.Tag(out levelText).Pin(Anchor.Bottom, 0, 8)),
                Kit.Heading().As(out hintText),
                Kit.Row().As(out itemsToUnlockContainer),
                Kit.Primary("start_match", OnConfirm).Sized(ActionWidth, Kit.ButtonHeight).As(out startMatchButton),
                Kit.PriceButton(out costText, OnCrystallUnlockButtonClick).Sized(ActionWidth, Kit.ButtonHeight)
                    .As(out unlockButton))
                .Spaced(40).Hidden().As(out infoPanel)));
    }
}
