/*
 * Searches for a way on by making random moves until the goal is reached, and throws a
 * RigException that describes the screen if the moves run out. After the tutorial the goal is a
 * main menu whose buttons really change the page; before that it is one more finished lesson than
 * at the start of the count. Find checks the goal before each move, and Move mixes likely exits,
 * chains on the board and blind taps, so that one dead control cannot use up the search.
 */
namespace Velmire.Rig.Monkey;

/// <summary>
/// Proves that the player is not stuck: on a sound network, with the pointer alone and without a restart, there is a way to a
/// map whose menu works or, while the tutorial lasts, to its next lesson.
/// </summary>
internal sealed class WayOut(GameRig game, Random dice, Hands hands, Journal journal)
{
    /// <summary>
    /// With 0.3 seconds passed after each move, this comes to at least 180 seconds of game time.
    /// </summary>
    private const int MostMoves = 600;

    private static readonly string[] Exits =
        ["close", "back", "skip", "page_map", "ok_button", "retry_button", "result_continue"];

    private static int LessonsDone => Enum.GetValues<TutorialType>().Count(Entry.Tutorial.IsTutorialComplete);

    public void Find()
    {
        journal.Note("look for a way on");
        int? lessonsBefore = null;
        for (var move = 0; move < MostMoves; move++)
        {
            // The baseline is taken on the first move with the game loaded and dropped whenever it
            // is not, so a reload starts a new count. From a baseline of 4 lessons, the search
            // ends at 5.
            lessonsBefore = Entry.IsGameLoaded ? lessonsBefore ?? LessonsDone : null;
            if (Entry.IsGameLoaded && (Entry.Tutorial.IsTutorialFullComplete() ? HasWorkingMap() : LessonsDone > lessonsBefore))
                return;
            Move();
            game.Pass(0.3f);
        }

        throw new RigException(
            $"The player is stuck: window {game.All<UIBaseWindow>().FirstOrDefault()?.Name ?? "none"}, "
            + $"popup {game.TopPopup?.Name ?? "none"}, {(Entry.UI.IsLocked ? "locked" : "not locked")}, "
            + $"tutorial {(Entry.Tutorial.IsTutorialActive ? Entry.Tutorial.CurrentStageType : "not showing")}.");
    }

    private void Move()
    {
        // The named exits are tried only after the tutorial, and then not every time, so that
        // other controls get their turn.
        var wantsOut = Entry.Tutorial.IsTutorialFullComplete() && dice.Chance(0.7);
        if (wantsOut && hands.TapControl(control => Exits.Contains(control.Name)))
            return;
        if (game.TopPopup == null && dice.Chance(0.7) && hands.DrawChain(isCareful: true))
            return;
        // One move in ten is a blind tap even if there are controls to hit; it is also the
        // fallback when no control could be tapped.
        if (dice.Chance(0.1) || !hands.TapControl())
            hands.Tap(dice.PointIn(Screen.Bounds), "tap anywhere");
    }

    private bool HasWorkingMap()
    {
        if (game.TopPopup != null || game.All<MainField>().Any(board => board.Cells.Count > 0)
            || game.All<UIBaseWindow>().ToList() is not [UIMainMenuWindow hub, ..])
        {
            return false;
        }

        // Profile goes first so that the tap on Map has a page to change: on a menu already
        // showing the map, that tap alone would prove nothing. Success leaves the map open.
        return Opens(hub, MenuButtonType.Profile) && Opens(hub, MenuButtonType.Map);
    }

    private bool Opens(UIMainMenuWindow hub, MenuButtonType page)
    {
        // A button without a point to tap counts as not working.
        if (game.PointOn(hub.MenuBar[page]) is not { } point)
            return false;
        hands.Tap(point, "try");
        game.Pass(0.5f);
        return hub.Controller.CurrentMenuButton == page;
    }
}
