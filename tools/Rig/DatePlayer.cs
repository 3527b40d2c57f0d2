namespace Velmire.Rig;

/// <summary>Plays the running match with the pointer: a decent player, who does not plan ahead.</summary>
public sealed class DatePlayer(GameRig game)
{
    private const int FramesBetweenTaps = 20;

    private static readonly Vector2 AboveTheBoard = new(0, 400);

    /// <summary>Set it to 3 for a player who loses.</summary>
    public int MaxChain { get; init; } = int.MaxValue;

    public Eye Eye { get; init; } = Eye.Keen;

    /// <summary>The game time that passes before each move.</summary>
    public float SecondsToThink { get; init; }

    public MainField Board => game.Find<MainField>();

    /// <summary>The match is off the board, or the turns have run out and extra moves are on offer.</summary>
    public bool IsOver => Board is var board
        && (board.Cells.Count == 0 || (Match.TurnsLeft <= 0 && board.TouchMode == TouchFieldMode.NotTouching));

    public bool CanMove => Board is { TouchMode: TouchFieldMode.NotTouching } board && !Entry.UI.IsLocked
        && board.Cells.Any(cell => cell.CurrentGem is { AcceptsInput: true }) && game.TopPopup == null;

    private static Match3Data Match => Entry.Profile.Match3Data;

    /// <summary>Waits for a match to begin and plays until <see cref="IsOver"/>. Popups are left to the caller.</summary>
    /// <returns>Whether the goal was reached.</returns>
    public bool PlayToEnd()
    {
        game.Until(() => Board.Cells.Count > 0);
        while (!IsOver)
            PlayTurn();
        return Match.Score >= Match.GoalScore;
    }

    /// <summary>Drags the best chain it sees and waits until it can move again.</summary>
    public void PlayTurn()
    {
        WaitForTurn();
        if (IsOver)
            return;
        game.Pass(SecondsToThink);
        Play(FindChain());
    }

    public void Play(IEnumerable<GemElement> chain)
    {
        game.Drag([.. chain.Select(gem => gem.WorldPosition)]);
        if (Board.TouchMode != TouchFieldMode.DestroyingGems)
            throw new RigException("The board did not take the chain.");
        WaitForTurn();
    }

    /// <summary>Waits until the board takes a chain or the match is over, tapping through what a tutorial has to say.</summary>
    public void WaitForTurn()
    {
        var frame = 0;
        game.Until(() =>
        {
            if (IsOver || CanMove)
                return true;
            if (Entry.Tutorial.IsTutorialActive && ++frame % FramesBetweenTaps == 0)
                game.Tap(AboveTheBoard);
            return false;
        }, seconds: 120, what: "the board to take a chain");
    }

    public List<GemElement> FindChain() => new ChainFinder(Worth, MaxChain, Eye).Find(Board) is { Count: > 0 } chain
        ? chain
        : throw new RigException("The board has no move.");

    internal static float Worth(GemElement gem)
    {
        var (type, girl) = (gem.Info.Type, Entry.Profile.MainData.SelectedGirl);
        if (type.IsSuper())
            return 8;
        if (Match.GameMode == MatchGameMode.DungeonEventGame)
            return gem.IsFeather ? 5 : 0.5f;
        // Hearts multiply all that follows, so they are worth most at the start.
        if (type == GemType.Heart)
            return Match.VelmireLevelProgress < Match.VelmireLevel?.ToNextLevel ? 0.1f + Match.TurnsLeft / 5f : 0.1f;
        return type == girl?.FavoriteGem ? 2 : type == girl?.UnfavoriteGem ? 0.6f : 1;
    }
}
