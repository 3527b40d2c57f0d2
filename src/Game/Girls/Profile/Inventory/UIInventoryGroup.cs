/*
 * Lays items out in a grid of four to a row, or shows a note in its place when there are none.
 * Init can be called again with another list: cells already made are reused, new ones are added
 * when needed, and surplus ones are hidden.
 */
namespace Velmire;

/// <summary>One shelf of the inventory, under its heading.</summary>
public sealed class UIInventoryGroup : Column
{
    private const int CellsInRow = 4;

    private readonly List<UIInventoryElement> elements = [];
    private readonly Grid elementsTransform;
    private readonly LocalizedText emptyNote;

    public UIInventoryGroup(string titleKey, string emptyKey) : base(Kit.Spacing)
    {
        this.Sized(Kit.PageWidth, 0).Padded(new Insets(28, 24, 28, 44)).On(Theme.Card).With(
            Kit.Heading(titleKey),
            Kit.Grid(CellsInRow, UIInventoryElement.Side, UIInventoryElement.Side).As(out elementsTransform),
            Kit.Caption(emptyKey).As(out emptyNote));
    }

    /// <summary>Shows the items, and fills their last row with empty cells.</summary>
    public void Init(List<ItemStaticData> items)
    {
        // Rounds up to whole rows: 5 items give (5 + 3) / 4 * 4 = 8 cells, and 0 items give 0.
        var cells = (items.Count + CellsInRow - 1) / CellsInRow * CellsInRow;
        while (elements.Count < cells)
            elements.Add(elementsTransform.Add(new UIInventoryElement()));
        for (var i = 0; i < elements.Count; i++)
        {
            elements[i].Active = i < cells;
            // Past the end of the list this passes null, which makes the cell an empty one.
            elements[i].Init(items.ElementAtOrDefault(i));
        }

        elementsTransform.Active = cells > 0;
        emptyNote.Active = cells == 0;
    }
}
