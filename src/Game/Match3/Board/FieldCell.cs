namespace Velmire.Game.Match3;

/// <summary>One hexagon of the board. Its gem is its child; its tile the panel under the board draws.</summary>
public sealed class FieldCell : Node
{
    /// <summary>The step between columns and between rows.</summary>
    public static readonly Vector2 Step = new(111, 128);

    private readonly Sprite? tile;
    private readonly Image litSprite;
    private readonly Image complimentSprite;
    private bool hasTile = true;

    public FieldCell(int column, int row, int rows, GameType world)
    {
        (Column, Row, Name) = (column, row, $"cell {column},{row}");
        Position = HexGrid.LocalPosition(column, row, Step);
        CubePosition = HexGrid.CubePosition(column, row);
        CanSpawnPowerUps = HexGrid.IsUpperHalf(row, rows);
        tile = Kit.Sprite("cell" + StaticConsts.WorldSuffix(world));
        this.With(
            new Image(Kit.Sprite("cell_lit")).Hidden().As(out litSprite),
            new Image(Kit.Sprite("cell_compliment")).Sorted(BoardLayers.Marker).Hidden().As(out complimentSprite));
    }

    public int Column { get; }

    /// <summary>The tile under the gem; none under a gem that cannot be chained.</summary>
    public Sprite? Tile => hasTile ? tile : null;

    public Color TileColor { get; private set; } = Color.White;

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
        TileColor = state == GemState.Untouchable ? Theme.HalfLit : Color.White;
        hasTile = true;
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
            hasTile = !CurrentGem.Info.Type.IsHarvested();
    }
}
