/*
 * Lays out the visit popup: the poster with its timer, a description, and one row of marks each
 * for dates and super dates. The marks are made hidden, five hearts and three stars, and
 * CheckHeartsAndStars decides which of them show.
 */
namespace Velmire;

public sealed partial class UIBorrowGirlEventPopup
{
    private const float MarkSize = 84;

    private readonly LocalizedText timer;
    /// <summary>
    /// Each full heart is laid over an empty one, so hiding it uncovers the empty heart.
    /// </summary>
    private readonly Image[] hearts = Marks(StaticConsts.HEART_FULL, 5);
    /// <summary>
    /// Created without a picture, since a star swaps its own sprite between full and empty.
    /// </summary>
    private readonly Image[] stars = Marks(null, 3);

    public UIBorrowGirlEventPopup()
    {
        Add(Kit.Dialog("borrow_sable_title", OnConfirm,
            Kit.Framed(Kit.DialogWidth, 620, Kit.Backdrop("borrow_sable_poster"))
                .With(Kit.Timer(out timer).Pin(Anchor.Bottom, 0, 4)),
            Kit.Paragraph("borrow_sable_description"),
            Kit.Column(
                Progress("borrow_dates", hearts.Select(heart => Kit.Icon(StaticConsts.HEART_EMPTY, MarkSize).With(heart))),
                Progress("borrow_super_dates", stars))));
    }

    private static Image[] Marks(string? spriteId, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Kit.Icon(spriteId, MarkSize).Hidden())];

    private static Row Progress(string key, IEnumerable<Node> marks) =>
        Kit.Card(Kit.DialogWidth, 140,
            Kit.Text(TextStyle.Strong, key).Fitted(270, 90).Aligned(Anchor.Left).Flexible(),
            new Row(8).Named(key).With(marks));
}
