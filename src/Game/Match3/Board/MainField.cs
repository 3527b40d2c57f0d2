/*
 * Owns the cells and gems of the hexagonal board. Init first runs EndGame to empty whatever the
 * last match left, then takes the girl and the match data from the profile, builds and links the
 * cells, and starts PrepareGems as a task. An empty cells list is the sign that no board is up,
 * and FindCell by column and row then gives null.
 */
namespace Velmire.Game.Match3;

/// <summary>The hexagonal board of a date. It lasts as long as the game, and is built and cleared for every match.</summary>
public sealed partial class MainField : Node
{
    public const int Columns = 9;
    public const int Rows = 7;
    public const float DESTROY_GEM_TIME = 0.07f;
    public const float CREATE_GEM_TIME = 0.2f;
    public const float DROP_DOWN_GEM_TIME = 0.3f;

    private readonly Node backgroundTransform;
    private readonly List<FieldCell> cells = [];
    private readonly List<GemElement> gemsPool = [];
    private CharacterStaticData girl = new();
    private Match3Data match = new();
    private MatchGameMode mode;

    public MainField()
    {
        // HexGrid's layout spans 8 steps across and, with the half step of odd columns, 6.5 down.
        // Starting at (-4, 2.75) steps puts its middle on this node.
        var firstCell = FieldCell.Step * new Vector2(1 - Columns, Rows - 1.5f) / 2;
        backgroundTransform = Add(new Node { Position = firstCell }.Sorted(BoardLayers.Cell));
    }

    /// <summary>Column by column, top to bottom; empty between matches.</summary>
    public IReadOnlyList<FieldCell> Cells => cells;

    public IReadOnlyList<Image> GemSprites => [.. gemsPool.Select(gem => gem.Icon)];

    public TouchFieldMode TouchMode { get; private set; }

    private bool IsCleared => cells.Count == 0;

    private IEnumerable<GemElement> Gems => cells.Select(cell => cell.CurrentGem).OfType<GemElement>();

    public void Init(MatchGameMode mode)
    {
        EndGame(spawnFX: false);
        this.mode = mode;
        girl = Entry.Profile.MainData.SelectedGirl ?? new CharacterStaticData();
        match = Entry.Profile.Match3Data;
        powerUps = match.PowerUps;
        Position = FieldAnimation.RestPosition(girl.Game);
        WatchTutorial();

        PrepareBackgroundCells();
        Run(PrepareGems());
        match.Interactable = true;
    }

    public void EndGame(bool spawnFX)
    {
        Clear(spawnFX);
        StopTasks();
        this.KillTweens();
        // Replaced rather than cleared, because Init made it refer to the match's own PowerUps.
        powerUps = [];
        needToDestroyGems.Clear();
        isComplimentActiveDestroy = false;
        TouchMode = TouchFieldMode.NotTouching;
    }

    public FieldCell GetCell(int column, int row) =>
        FindCell(column, row) ?? throw new InvalidOperationException("You trying to get unexisting cell");

    /// <summary>
    /// Cells lie column by column, so column 2, row 3 is at 2 * 7 + 3 = 17. The range check
    /// matters: row 7 of column 0 would otherwise give the first cell of column 1.
    /// </summary>
    private FieldCell? FindCell(int column, int row) =>
        column is >= 0 and < Columns && row is >= 0 and < Rows && !IsCleared ? cells[column * Rows + row] : null;

    private FieldCell? FindCell(Vector3 cubePosition) => cells.Find(cell => cell.CubePosition == cubePosition);

    private void PrepareBackgroundCells()
    {
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
                cells.Add(backgroundTransform.Add(new FieldCell(column, row, Rows, girl.Game)));
        }

        // Linking waits until all 63 cells exist, since FindCell indexes the list as if it were
        // full.
        SetCellsLinks();
        TrySpawnCompliment();
        PrepareRainbowGemLocation();
    }

    private void SetCellsLinks()
    {
        foreach (var cell in cells)
        {
            foreach (var direction in HexGrid.Directions)
            {
                var (column, row) = HexGrid.Neighbour(cell.Column, cell.Row, direction);
                // At the edges FindCell gives null, so the link there is null too.
                cell.Link(direction, FindCell(column, row));
            }
        }
    }

    private void Clear(bool spawnFX)
    {
        // Gems are reached through the cells, so this has to come before the cells are cleared.
        foreach (var gem in Gems)
        {
            gem.UnLinkGem();
            gem.DestroyGem(spawnFX);
        }

        ReleasePowerUps();
        backgroundTransform.DestroyChildren();
        cells.Clear();
        gemsPool.Clear();
        linkedGems.Clear();
    }
}
