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

    // By direction. Kept in an array: a table keyed by the directions would have its code compiled on the frame that
    // builds the board, since no code made ahead of time covers the runtime's tables over the game's own value types.
    private readonly FieldCell?[] beside = new FieldCell?[HexGrid.Directions.Length];

    public IEnumerable<FieldCell> Neighbours => beside.OfType<FieldCell>();

    public bool IsBottom => Beside(GemLocation.Bot) == null;

    public bool CanSpawnPowerUps { get; }

    /// <summary>The cell next to this one; null beyond the edge.</summary>
    public FieldCell? Beside(GemLocation direction) => beside[(int)direction];

    internal void Link(GemLocation direction, FieldCell? cell) => beside[(int)direction] = cell;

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
