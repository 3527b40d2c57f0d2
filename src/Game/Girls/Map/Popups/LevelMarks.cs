/*
 * Fills a fixed row of five icons for one girl. The public Show picks hearts or stars with their
 * totals, and the private one turns each icon on or off and makes it full or empty.
 */
namespace Velmire.Map;

/// <summary>A girl's date level in hearts or, once she has them all, her super dates in stars.</summary>
public sealed class LevelMarks : Row
{
    private const int Marks = 5;

    private readonly Image[] marks;

    public LevelMarks(float size) : base(size / 8) =>
        marks = [.. Enumerable.Range(0, Marks).Select(_ => Add(Kit.Icon(null, size)))];

    public void Show(CharacterStaticData girl)
    {
        if (girl.CurrentDate < StaticConsts.MAX_DATE_LEVEL)
        {
            Show(StaticConsts.MAX_DATE_LEVEL + 1, girl.CurrentDate, StaticConsts.HEART_FULL, StaticConsts.HEART_EMPTY);
            return;
        }
        // With no super dates the total is 0, and the whole row is hidden.
        var superDates = girl.SuperDateData.MaxBy(date => date.Level)?.Level ?? 0;
        Show(superDates, girl.CurrentSuperDate, StaticConsts.STAR_FULL_FULL, StaticConsts.STAR_EMPTY);
    }

    private void Show(int count, int won, string fullId, string emptyId)
    {
        // With count 3 and won 1, one mark is full, two are empty and two are hidden. A count
        // above five still shows five.
        foreach (var (index, mark) in marks.Index())
            (mark.Active, mark.Sprite) = (index < count, Kit.Sprite(index < won ? fullId : emptyId));
    }
}
