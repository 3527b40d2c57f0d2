namespace Velmire.Game.Match3;

/// <summary>One hexagon of the board. Its gem is its child.</summary>
public sealed class FieldCell : Node
{
    /// <summary>The step between columns and between rows.</summary>
    public static readonly Vector2 Step = new(111, 128);

    private readonly Image sprite;
    private readonly Image litSprite;
    private readonly Image complimentSprite;

    /// <param name="tiles">Where its tile goes, at the place of the cell: the board keeps all the tiles as one picture.</param>
    public FieldCell(int column, int row, int rows, GameType world, Node tiles)
    {
        (Column, Row, Name) = (column, row, $"cell {column},{row}");
        Position = HexGrid.LocalPosition(column, row, Step);
        CubePosition = HexGrid.CubePosition(column, row);
        CanSpawnPowerUps = HexGrid.IsUpperHalf(row, rows);
        sprite = tiles.Add(new Image(Kit.Sprite("cell" + StaticConsts.WorldSuffix(world))) { Position = Position });
        this.With(
            new Image(Kit.Sprite("cell_lit")).Hidden().As(out litSprite),
            new Image(Kit.Sprite("cell_compliment")).Sorted(BoardLayers.Marker).Hidden().As(out complimentSprite));
    }

    public int Column { get; }

    public Vector2 TileSize => sprite.Size;

    public int Row { get; }

    public Vector3 CubePosition { get; }

    /// <summary>All six directions; null beyond the edge.</summary>
    public Dictionary<GemLocation, FieldCell?> SubCells { get; } = [];

    public IEnumerable<FieldCell> Neighbours => HexGrid.Directions.Select(direction => SubCells[direction]).OfType<FieldCell>();

    public bool IsBottom => SubCells[GemLocation.Bot] == null;

    public bool CanSpawnPowerUps { get; }

    /// <summary>The next gem made here is the rainbow gem.</summary>
    public bool IsRanbowGemCanSpawn { get; set; }

    public bool IsComplimentActive => complimentSprite.Active;

    public GemState CurrentState { get; private set; }

    public GemElement? CurrentGem
    {
        get;
        set
        {
            field = value;
            UpdateCellBackground();
        }
    }

    /// <summary>Sets the state of the cell and of its gem, which always go together.</summary>
    public void SetState(GemState state)
    {
        CurrentState = state;
        CurrentGem?.SetState(state);
        sprite.Color = state == GemState.Untouchable ? Theme.HalfLit : Color.White;
        sprite.Active = true;
        litSprite.Active = state == GemState.Touched;
        litSprite.Color = CurrentGem?.Glow ?? Color.White;
        UpdateCellBackground();
    }

    public void SetComplimentState(bool active)
    {
        complimentSprite.Active = active;
        complimentSprite.KillTweens();
        complimentSprite.Alpha = 1;
        if (active)
            complimentSprite.FadeTo(0.75f, 0.7f).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
    }

    // A gem that cannot be chained stands on no tile.
    private void UpdateCellBackground()
    {
        if (CurrentGem != null)
            sprite.Active = !CurrentGem.Info.Type.IsHarvested();
    }
}
