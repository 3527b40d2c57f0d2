namespace Velmire.Game.Match3;

/// <summary>
/// The tiles of the board, drawn within the picture of the panel under it: the panel and the tiles stand still from one
/// chain to the next, and kept as one picture they cost the frame no more than the panel alone. Each tile is placed
/// where its cell is once the frame's tweens have run, so the tiles go with the board as it glides in or shakes.
/// </summary>
/// <param name="whileDimmed">
/// Whether these are the tiles drawn over the panel while a chain dims some of them. The panel is then drawn alone, and
/// keeps its picture with the tiles lit for when the chain ends, instead of having the panel and all its tiles made into a
/// picture again on that frame.
/// </param>
public sealed class BoardTiles(bool whileDimmed) : Node
{
    public override void Layout()
    {
        base.Layout();
        var cells = Entry.Match3.Cells;
        var shown = IsDimmed(cells) == whileDimmed;
        for (var i = Children.Count; i < cells.Count; i++)
            Add(new Image());
        // The tiles share one parent, and the cells as a rule another: each place on the screen is worked out once for
        // all of them, not through the whole chain of parents again for every one of the board's sixty tiles.
        var toTiles = Matrix3x2.Invert(WorldMatrix, out var inverse) ? inverse : (Matrix3x2?)null;
        var (cellsParent, cellsToWorld) = ((Node?)null, Matrix3x2.Identity);
        for (var i = 0; i < Children.Count; i++)
        {
            var (tile, cell) = ((Image)Children[i], i < cells.Count ? cells[i] : null);
            tile.Active = shown && cell?.Tile != null;
            if (!tile.Active || cell?.Tile is not { } sprite)
                continue;
            (tile.Sprite, tile.Size, tile.Color) = (sprite, sprite.Size, cell.TileColor);
            if (cell.Parent is { } parent && parent != cellsParent)
                (cellsParent, cellsToWorld) = (parent, parent.WorldMatrix);
            var world = cell.Parent == null ? cell.LocalPosition : Vector2.Transform(cell.LocalPosition, cellsToWorld);
            tile.LocalPosition = toTiles is { } matrix ? Vector2.Transform(world, matrix) : default;
        }
    }

    // By index: walking the list through its interface would make garbage on every frame.
    private static bool IsDimmed(IReadOnlyList<FieldCell> cells)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].Tile != null && cells[i].TileColor != Color.White)
                return true;
        }
        return false;
    }
}
