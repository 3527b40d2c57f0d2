namespace Velmire.Game.Match3;

/// <summary>
/// The tiles of the board, drawn within the picture of the panel under it: the panel and the tiles stand still from one
/// chain to the next, and kept as one picture they cost the frame no more than the panel alone. Each tile is placed
/// where its cell is once the frame's tweens have run, so the tiles go with the board as it glides in or shakes.
/// </summary>
public sealed class BoardTiles : Node
{
    public override void Layout()
    {
        base.Layout();
        var cells = Entry.Match3.Cells;
        for (var i = Children.Count; i < cells.Count; i++)
            Add(new Image());
        for (var i = 0; i < Children.Count; i++)
        {
            var (tile, cell) = ((Image)Children[i], i < cells.Count ? cells[i] : null);
            tile.Active = cell?.Tile != null;
            if (cell?.Tile is not { } sprite)
                continue;
            (tile.Sprite, tile.Size, tile.Color) = (sprite, sprite.Size, cell.TileColor);
            tile.WorldPosition = cell.WorldPosition;
        }
    }
}
