/*
 * Builds the picture, the tray and the row of checkboxes for the drag game from its data. The
 * constructor keeps the character, the white flash and the checkboxes in fields, because the game
 * logic animates them later. Slot and Mark make the pieces that are repeated.
 */
namespace Velmire;

public sealed partial class DragItemsCrosspromoGame
{
    private const float SceneHeight = 1080;
    private const float SlotSide = 164;
    private const float CheckboxSide = 92;

    private readonly Image _characterGraphics;
    private readonly Box _whiteBG;
    private readonly Row _checkboxes;

    public DragItemsCrosspromoGame(DragItemsGameData data) : base(Kit.Spacing)
    {
        _characterGraphics = Placed(data.Character).Set(image => image.OutlineColor = Theme.Bad);
        // Starts transparent and hidden, and is activated only for the flash after a wrong drop.
        _whiteBG = new Box(Theme.Light).Fill().Faded(0).Hidden();
        // One box per item: each item that is used up, right or wrong, fills the next one.
        _checkboxes = Kit.Row(data.Items.Select(_ => Kit.Portrait(CheckboxSide, new Box(Theme.Night).Fill())));
        this.With(
            Kit.Paragraph(data.HintKey),
            _checkboxes,
            Kit.Framed(Kit.DialogWidth, SceneHeight,
                [Kit.Backdrop(data.Backdrop), _characterGraphics, .. data.Props.Select(Placed), _whiteBG])
                .With(data.Points.Select(point => new MagnetPoint(point)))
                .With(Kit.Column(data.Items.Select(Slot)).Spaced(32).Dock(Anchor.Right, -24)));
    }

    private static Image Placed(DragItemsGameData.Picture picture) =>
        new Image(Kit.Sprite(picture.Sprite)).At(picture.X, picture.Y);

    /// <summary>
    /// The item is named after its sprite, because MagnetPoint compares that name with its own
    /// list. It sits in its own slot node, so moving to zero brings it home.
    /// </summary>
    private static Node Slot(string item) => new Node().Sized(SlotSide)
        .With(Kit.Plate(Theme.Slot), new DragableItem(Kit.Sprite(item)).Sized(SlotSide - 20).Named(item));

    private static Node Mark(Tone tone, Glyph glyph) =>
        new Node().Sized(CheckboxSide).With(Kit.Plate(Theme.Round(tone)), Kit.Sign(glyph, CheckboxSide / 2).At(0, 4));
}
