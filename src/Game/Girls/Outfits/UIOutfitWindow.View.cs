/*
 * Builds the outfit window: the girl over a backdrop, a bar with her name above, and the strip of
 * outfits with its lock notice below. It sets up only the frame; Initialize later gives it the
 * girl, her zone and the strip's elements.
 */
namespace Velmire.OutfitWindow;

public sealed partial class UIOutfitWindow
{
    private const float StripHeight = 400;

    private readonly Image background;
    /// <summary>
    /// A blurred copy of the backdrop, hidden and fully faded at first. OnViewButtonClick fades it
    /// in and out.
    /// </summary>
    private readonly Image glow;
    private readonly CharacterSpawner spawner;
    private readonly Node topGroup;
    private readonly Node botGroup;
    private readonly LocalizedText girlName;
    private readonly ScrollArea scrollRect;
    /// <summary>
    /// Created here because the constructor hands it to the scroll area, while SpawnGirlOutfits
    /// fills it.
    /// </summary>
    private readonly Row contentTransform = new Row(Kit.Spacing).Padded(new Insets(30, 0));
    /// <summary>
    /// Kept outside the top and bottom groups. Those are switched off in the full view, and this
    /// button is the way back.
    /// </summary>
    private readonly SimpleButton viewButton;
    private readonly Image viewSign;
    private readonly Row lockPart;
    private readonly LocalizedText unlockText;

    public UIOutfitWindow()
    {
        Add(new BorrowedGirlLeaving());
        this.With(
            Kit.Backdrop().As(out background),
            Kit.Backdrop().Set(image => image.Blur = true).Faded(0).Hidden().As(out glow),
            new CharacterSpawner().At(0, 105).Scaled(0.8f).As(out spawner),
            new Node().DockTop(240).As(out topGroup).With(
                Kit.Plate(Theme.Shade).Rotated(180),
                Kit.BackButton(ShowPreviousWindow),
                Kit.Text(TextStyle.Title).Fitted(600, 84).Dock(Anchor.Top, 0, -26).As(out girlName)),
            new Node().DockBottom(StripHeight).As(out botGroup).With(
                Kit.Plate(Theme.Band),
                Kit.Plate(Theme.Trim).DockTop(6),
                new ScrollArea(contentTransform, ScrollAxes.Horizontal).Fill(0, 6, 0, 0).As(out scrollRect),
                Kit.Card(900, 190,
                    Kit.Sign(Glyph.Lock, 84).Colored(Theme.Gold),
                    Kit.Text(TextStyle.Strong).Fitted(710, 130).Aligned(Anchor.Left).As(out unlockText))
                    .Pin(Anchor.Top, 0, 130).Hidden().As(out lockPart)),
            Kit.Round(Glyph.Eye, OnViewButtonClick, Tone.Violet).Named("view")
                .Dock(Anchor.TopRight, -32, -32).As(out viewButton));
        // Takes the last picture in the button to be its sign, so this depends on the order in
        // which Kit.Round adds its children.
        viewSign = viewButton.Children.OfType<Image>().Last();
    }
}
