/*
 * Builds the node for one piece of a comics page, choosing a framed picture, a bare picture, a
 * paper bubble or plain text by its kind. UIComicsElement then drives it, swapping the sprite
 * through Image and fading the whole node by its alpha. Image or Text stays null where the kind
 * has none, and the page's steps test for that before they animate.
 */
namespace Velmire.UI;

/// <summary>A piece of a comics page on the screen. It starts out transparent.</summary>
internal sealed class ComicsPieceView : Node
{
    private const float TailSize = 56;

    public ComicsPieceView(ComicsPiece piece)
    {
        var (left, top, width, height) = (piece.Box[0], piece.Box[1], piece.Box[2], piece.Box[3]);
        // The box gives the top left corner, but the pin takes the centre with y pointing up: left
        // 100, top 50, 400 by 200 lands at 300, -150.
        this.Sized(width, height).Pin(Anchor.TopLeft, left + width / 2, -top - height / 2).Rotated(-piece.Tilt).Faded(0);
        switch (piece.Kind)
        {
            case ComicsPieceKind.Panel:
                Add(Kit.Framed(width, height, Image = Kit.Backdrop()));
                break;
            case ComicsPieceKind.Picture:
                Image = Add(Kit.Backdrop());
                break;
            case ComicsPieceKind.Bubble:
                this.With(
                    Image = Kit.Plate(Theme.Paper),
                    Tail(piece.Tail),
                    Text = Kit.Text(TextStyle.Comics, piece.Text).Fitted().Fill(30, 16, 30, 26));
                break;
            default:
                Text = Add(Kit.Text(TextStyle.Narration with { Size = TextStyle.Title.Size }, piece.Text).Fitted().Fill());
                break;
        }
    }

    public Image? Image { get; }

    public LocalizedText? Text { get; }

    private static Image Tail(ComicsTail side)
    {
        // 56 * 0.36 is about 20 pixels, the distance a side tail is moved outwards.
        const float reach = TailSize * 0.36f;
        var tail = new Image(Theme.PaperTail).Sized(TailSize);
        return side switch
        {
            ComicsTail.Left => tail.Pin(Anchor.Left, -reach).Rotated(-90),
            ComicsTail.Right => tail.Pin(Anchor.Right, reach).Rotated(90),
            ComicsTail.Down => tail.Pin(Anchor.Bottom, 0, 10 - reach),
            _ => tail.Hidden(),
        };
    }
}
