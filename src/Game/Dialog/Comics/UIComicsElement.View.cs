/*
 * Builds the page's nodes once inside a single tap area, all pieces transparent, for Init to play
 * or SetForPhoto to show whole.
 */
namespace Velmire.UI;

public sealed partial class UIComicsElement
{
    private static readonly TextStyle TitleStyle = TextStyle.Banner with { Size = TextStyle.Number.Size };

    private readonly List<ComicsItemInfo> items;
    private readonly Dictionary<string, ComicsPieceView> pieces = [];
    private readonly SimpleButton button;
    private readonly Node tapHint;

    public UIComicsElement(ComicsPage page)
    {
        // This is the page's own list, so only read it; Init sorts into a new one.
        items = page.Items;
        button = this.Fill().Add(Kit.TapArea().Named("comics"));
        if (page.Backdrop != null)
            button.Add(Kit.Backdrop(page.Backdrop));
        if (page.Title != null)
            button.Add(Kit.Text(TitleStyle, page.Title).Fitted().DockTop(100, 28, 160));
        // The order of adding is the depth, back to front, so the tap hint comes last to lie over
        // the pieces.
        foreach (var (name, piece) in page.Pieces)
            pieces[name] = button.Add(new ComicsPieceView(piece).Named(name));

        tapHint = button.Add(Kit.Row(Kit.Text(TextStyle.Count, "comics_tap_hint"), Kit.Sign(Glyph.Next, 40).Colored(Theme.Gold))
            .Spaced(12).Pin(Anchor.Bottom, 0, 48).Hidden());
        tapHint.FadeTo(0.45f, 0.8f).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
    }
}
