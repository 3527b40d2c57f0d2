namespace Velmire.Engine;

/// <summary>Children in equal cells, row by row from the top left. Each keeps its size and is centred in its cell.</summary>
public class Grid(int columns, Vector2 cell, float spacing = 0) : LayoutNode
{
    /// <summary>Centres a last row that is not full.</summary>
    public bool CentresLastRow { get; set; }

    public override void Layout()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += IsPlaced(Children[i]) ? 1 : 0;

        var pitch = cell + new Vector2(spacing);
        var rows = (count + columns - 1) / columns;
        var content = Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * pitch - new Vector2(spacing));
        var room = FitAround(content);
        var first = room.Min + (room.Size - content) * Align + new Vector2(cell.X / 2, content.Y - cell.Y / 2);
        for (int i = 0, index = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!IsPlaced(child))
                continue;
            child.Layout();
            var (row, column) = Math.DivRem(index++, columns);
            var shift = CentresLastRow && row == rows - 1 ? (rows * columns - count) / 2f : 0;
            child.LocalPosition = first + new Vector2(column + shift, -row) * pitch + child.Size * (child.Pivot - Anchor.Centre);
        }
        LayOutUnplaced();
    }
}
