/*
 * Gets one call of MaybeStrike before each input, which mostly does nothing and otherwise draws a
 * mishap by weight. Troubles outlast the call: broken requests carry their own count, while held
 * answers, a lost connection and failing videos stay until Mend. The countdown in troubleLeft
 * calls Mend after a number of turns, and MonkeyRun calls it before it compares the books. On a
 * sound network only focus, clock and restarts are left to happen.
 */
namespace Velmire.Rig.Monkey;

/// <summary>What happens to the game besides input: other windows, passing hours, restarts, and a network in trouble.</summary>
internal sealed class Mishaps
{
    /// <summary>
    /// The repeats are weights: 8 of 12 draws hit an action, 2 the profile, and 1 each the store
    /// and the log.
    /// </summary>
    private static readonly string[] Targets =
    [
        .. Enumerable.Repeat(ServerPaths.Action, 8), ServerPaths.Profile, ServerPaths.Profile, ServerPaths.Store, ServerPaths.Log,
    ];

    private static readonly string[] LoadingTargets =
    [
        "main_config.json", ServerPaths.Version, ServerPaths.Session, ServerPaths.Content, ServerPaths.Profile,
        ServerPaths.Action, "android", "main", "music", "events", "girl_27_base", "girl_18_additional",
    ];

    private readonly GameRig game;
    private readonly Random dice;
    private readonly Journal journal;
    private readonly int severity;
    private int troubleLeft;

    public Mishaps(GameRig game, Random dice, Journal journal, bool spoilsNetwork)
    {
        (this.game, this.dice, this.journal, SpoilsNetwork) = (game, dice, journal, spoilsNetwork);
        // One draw for the whole game, so some games meet five times as much trouble as others.
        severity = dice.Pick([8, 16, 40]);
        // Only a spoiled network excuses these messages; on a sound one they fail the run.
        if (spoilsNetwork)
            game.Tolerate("Response = ", "Json parsing error", "There is no internet connection", "Can't read the main config");
    }

    public bool SpoilsNetwork { get; }

    /// <summary>
    /// Fetched at each use, because quitting disposes the platform and the next launch makes a new
    /// one.
    /// </summary>
    private HouseVideo Video => (HouseVideo)game.Platform.Video;

    public void MaybeStrike()
    {
        if (game.WantsToQuit)
            Restart();
        // Set to 5, this mends on the fifth call from then on. Below zero it just keeps falling,
        // so nothing is mended until a new trouble sets it. A later trouble replaces the count of
        // an earlier one.
        if (--troubleLeft == 0)
            Mend();

        // With a severity of 16, the weights add up to 1069, so about 94 of 100 calls do nothing.
        // While loading, the severity is 40 whatever was drawn. On a sound network it is 0, which
        // rules out all the deeds weighted with it.
        var trouble = !SpoilsNetwork ? 0 : Entry.IsGameLoaded ? severity : 40;
        dice.Do(
            (1000, LeaveAlone),
            (8, LookAway),
            // The focus brings no reload while the game is loading, so those hours would pass unnoticed.
            (Entry.IsGameLoaded || SpoilsNetwork ? 4 : 0, ComeBackLater),
            (1, Restart),
            (trouble / 8, () => MoveClock("unnoticed")),
            (trouble * 2, Spoil),
            (trouble, Delay),
            (trouble / 8, GoOffline),
            (trouble / 4, BreakVideos));
    }

    public void Mend()
    {
        journal.Note("mend the network");
        game.Network.Mend();
        (Video.FailsToLoad, Video.FailsToDisplay) = (false, false);
    }

    private static void LeaveAlone() { }

    private void LookAway() => Away(() => journal.Note("lose and regain the focus"));

    private void ComeBackLater() => Away(() => MoveClock("while away"));

    /// <summary>
    /// The deed happens while the game has no focus, so that the game meets its effects on coming
    /// back. The pause ends before the focus returns, in reverse order of their beginning.
    /// </summary>
    private void Away(Action meanwhile)
    {
        var isMinimized = dice.Chance(0.3);
        game.Stage.SetFocus(false);
        if (isMinimized)
            game.Stage.SetPaused(true);
        game.Step(dice.Next(20));
        meanwhile();
        if (isMinimized)
            game.Stage.SetPaused(false);
        game.Stage.SetFocus(true);
    }

    private void MoveClock(string how)
    {
        var hours = dice.Pick([1, 1, 2, 3, 8, 24, 25, 72, 200]);
        journal.Note($"{hours} hours pass {how}");
        game.Calendar.Advance(TimeSpan.FromHours(hours));
    }

    private void Restart()
    {
        journal.Note("quit and start again");
        game.Quit();
        // Does not wait for loading, so the next inputs and mishaps strike a game that is still
        // starting.
        game.Launch();
    }

    private void Spoil()
    {
        var (target, times) = (Target(), dice.Pick([1, 1, 1, 2, 5]));
        var fault = dice.Pick([
            Fault.ServerError, Fault.ServerError, Fault.Garbage, Fault.Silence, Fault.Silence, Fault.NoConnection,
            Fault.CutShort, Fault.CutShort, Fault.Refusal, Fault.NoItems, Fault.TechnicalWorks,
        ]);
        journal.Note($"{fault} for {target}, {times} times");
        // Leaves troubleLeft alone, since this fault is limited by its own count.
        game.Network.Break(target, fault, times);
    }

    /// <summary>The server acts, and its answer comes late, or after the game has stopped waiting for it.</summary>
    private void Delay()
    {
        var target = Target();
        journal.Note($"hold back the answers of {target}");
        game.Network.Hold(target);
        // Usually 2 to 19 turns; one time in five the limit is 99.
        troubleLeft = dice.Next(2, dice.Chance(0.2) ? 100 : 20);
    }

    private void GoOffline()
    {
        journal.Note("go offline");
        game.Network.IsOnline = false;
        troubleLeft = dice.Next(2, 30);
    }

    private void BreakVideos()
    {
        journal.Note("videos fail");
        (Video.FailsToLoad, Video.FailsToDisplay) = (dice.Chance(0.5), true);
        troubleLeft = dice.Next(2, 100);
    }

    /// <summary>
    /// A loading game asks for other things than a loaded one, so each has its own list.
    /// </summary>
    private string Target() => dice.Pick(Entry.IsGameLoaded ? Targets : LoadingTargets);
}
