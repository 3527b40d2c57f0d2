namespace Velmire.Data;

/// <summary>The state of the running match. Every match starts with a new one, and so with no subscribers.</summary>
public sealed class Match3Data
{
    public List<Gem> Gems = [];
    // A list, one of each type: a table keyed by the power-ups' type had its lookups compiled on the frame that opens the
    // board.
    public List<PowerUp> PowerUps = [];

    /// <summary>Reward texts started by the destruction under way; the board waits a moment for each.</summary>
    public int GemDestroyCounter;

    /// <summary>Coloured gems made since the last feather of a dungeon match.</summary>
    public int FeatherSpawnCounter;

    // What the screen shows trails the true values until a flying reward reaches its counter.
    public int VisualTurnsLeft;
    public int VisualScore;
    public int VisualVelmireLevelProgress;
    public VelmireLevel? VisualVelmireLevel;
    public VelmireLevel? VisualPreviousVelmireLevel;

    public event Action? OnMatch3DataChanged;
    public event Action? OnLinkedGemsStartDestroy;

    public DungeonEventLevel? CurrentDungeonLevel { get; set; }
    public DungeonEventInfo? CurrentDungeonEvent { get; set; }
    public int TotalTurnsInGame { get; set; }

    public int TurnsLeft { get; set => Set(out field, value); }
    public int Score { get; set => Set(out field, value); }
    public int GoalScore { get; set => Set(out field, value); }
    public VelmireLevel? VelmireLevel { get; set => Set(out field, value); }
    public VelmireLevel? PreviousVelmireLevel { get; set => Set(out field, value); }
    public int VelmireLevelProgress { get; set => Set(out field, value); }
    public bool Interactable { get; set => Set(out field, value); }
    public MatchGameMode GameMode { get; set => Set(out field, value); }
    public bool IsMatch3Active { get; set => Set(out field, value); }

    /// <summary>How many times extra moves were bought in this match.</summary>
    public int BuyTurnsPower { get; set => Set(out field, value); }

    public void InvokeLinkGemStartDestroy() => OnLinkedGemsStartDestroy?.Invoke();

    private void Set<T>(out T target, T value)
    {
        target = value;
        OnMatch3DataChanged?.Invoke();
    }
}
