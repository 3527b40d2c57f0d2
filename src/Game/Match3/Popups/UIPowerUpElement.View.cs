/*
 * Builds the tile of one power-up: a tooltip area with icon, stock and title on top, a button to
 * take it below, and a check mark in the corner. The lock and the check mark start hidden. The
 * power-up's type sets the names of the tile and its buttons, and whether the tile takes part in
 * the tutorial.
 */
namespace Velmire.UI.Popups;

public sealed partial class UIPowerUpElement
{
    public const float IconSize = 132;

    /// <summary>
    /// The height has to hold the tooltip area of 236, the button of 100 and the 18 beneath it: 354
    /// of 360, which leaves 6 between them.
    /// </summary>
    public static readonly Vector2 TileSize = new(204, 360);

    private readonly Image card;
    private readonly Image icon;
    private readonly LocalizedText title;
    private readonly LocalizedText stock;
    private readonly LocalizedText useLabel;
    private readonly Amount costValue;
    private readonly UITooltipButton tooltipButton;
    private readonly Node lockSprite;
    private readonly Node usedSprite;

    public UIPowerUpElement(PowerUpType type)
    {
        powerUpType = type;
        // Named from the type's text: a power-up's type put into an interpolated string had its formatting compiled on
        // the frame that opens the popup.
        var name = type.ToString();
        // The name differs by type, so Compliment gives take_Compliment, and each tile's button
        // can be found by name.
        buyItemButton = Kit.PriceButton(out costValue, OnBuyClick).Named("take_" + name).Sized(180, 100)
            .Dock(Anchor.Bottom, 0, 18);
        // This is the price button's own text, laid over the same area as the price. The button
        // must therefore come from a Kit method that gives it a text, since the null is not
        // checked.
        useLabel = buyItemButton.Text!.Fill(14, 8, 14, 22);
        useLabel.Wrap = false;
        useLabel.SetLocalizationKey("power_up_use");

        this.Named(name).Sized(TileSize.X, TileSize.Y).With(
            Kit.Plate(Theme.Card).As(out card),
            new UITooltipButton().Named("about_" + name).DockTop(236).As(out tooltipButton).With(
                new Image().Sized(IconSize).Dock(Anchor.Top, 0, -20).As(out icon),
                Kit.Text(TextStyle.Count).Fitted(100, 48).Aligned(Anchor.Right).At(40, -14).As(out stock),
                Kit.Sign(Glyph.Lock, 72).At(0, 32).Hidden().As(out lockSprite),
                Kit.Text(TextStyle.TileTitle).Fitted(180, 80).Dock(Anchor.Bottom).As(out title)),
            buyItemButton,
            new Node().Sized(68).Pin(Anchor.TopRight, -26, -26).Hidden().As(out usedSprite)
                .With(Kit.Plate(Theme.Round(Tone.Green)), Kit.Sign(Glyph.Check, 38).At(0, 3)),
            new VideoWatcher(OnVideoEnded) { IgnoresOtherRewards = true }.As(out video));
        // Ties the button of this one tile to its tutorial stage; tiles of other types are tied to
        // none here.
        if (type == PowerUpType.Compliment)
            this.ShownIn(TutorialStageType.GirlCompliment0, buyItemButton);
    }

    public SimpleButton buyItemButton { get; }
}
