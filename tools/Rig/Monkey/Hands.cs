/*
 * Plays one turn per call of Act: a random input, then a pause of random length. Controls and
 * ChainFinder supply the points to aim at, the stage's dispatcher takes the presses, and stepping
 * the game between them decides in which frame they arrive. Each input is written to the journal
 * before it is made, so the report of a failure ends with the input that led to it. Every choice
 * comes from the shared dice, so one draw more or fewer changes all that follows for that seed.
 */
namespace Velmire.Rig.Monkey;

/// <summary>Random input, most of it aimed at something that a player could reach, with pauses of every length.</summary>
internal sealed class Hands(GameRig game, Random dice, Journal journal)
{
    /// <summary>
    /// Among these are blanks, a format placeholder, a markup tag, characters that need escaping,
    /// and an emoji that takes two chars.
    /// </summary>
    private static readonly string[] Words =
        ["a", "reset", "me@example.com", "  ", "{0}", "<color=red>", "\"\\", "Привет", "こんにちは", "😀"];

    private readonly Controls controls = new(game, dice);
    /// <summary>
    /// Drawn once, so a whole game is played by someone who is careful with either a fifth or four
    /// fifths of the chains.
    /// </summary>
    private readonly double care = dice.Pick([0.2, 0.8]);

    private InputDispatcher Input => game.Stage.Input;

    /// <summary>
    /// Looked up anew at each use, because a step of the game may open or close the board.
    /// </summary>
    private MainField? Board => game.All<MainField>().FirstOrDefault(board => board.Cells.Count > 0);

    public void Act()
    {
        // With a free board and no text field, the weights add up to 181, so 150 of 181 turns draw
        // a chain. Elsewhere they add up to 94, of which 64 tap a control. An active text field
        // raises typing from 1 to 60.
        var isPlaying = Board != null && game.TopPopup == null;
        dice.Do(
            (isPlaying ? 8 : 64, () => TapControl()),
            (isPlaying ? 150 : 0, () => DrawChain(isCareful: dice.Chance(care))),
            (5, () => Tap(dice.PointIn(Screen.Bounds), "tap anywhere")),
            (isPlaying ? 1 : 5, TapTwice),
            (isPlaying ? 1 : 4, TapTwoAtOnce),
            (3, HoldOn),
            (5, Swipe),
            (4, Wheel),
            (Input.TextTarget == null ? 1 : 60, Type),
            (3, () => Strike(Key.Back)));
        // These weights normally add up to 100. With the reset popup on top they add up to 200, so
        // half of the turns wait it out; otherwise a long wait is a matter of one turn in a
        // hundred.
        dice.Do(
            (25, () => game.Step(dice.Next(4))),
            (60, () => game.Step(dice.Next(4, 30))),
            (14, () => game.Step(dice.Next(30, 120))),
            (game.TopPopup is UIResetPopup ? 100 : 0, () => game.Pass(6)),
            (1, () => game.Pass(dice.Next(3, 35))));
    }

    /// <returns>False when no control could be reached.</returns>
    public bool TapControl(Func<Node, bool>? wanted = null)
    {
        if (controls.Aim(wanted) is not { } point)
            return false;
        Tap(point, "tap");
        return true;
    }

    public void Tap(Vector2 point, string deed)
    {
        Note(deed, point);
        Input.Press(point);
        // May be no frame at all, so that press and release reach the game together.
        game.Step(dice.Next(3));
        Input.Release(point);
        game.Step();
    }

    /// <summary>A careful player waits for the gems to rest and finds a long chain; a careless one does neither.</summary>
    /// <returns>False when the board offered no chain.</returns>
    public bool DrawChain(bool isCareful)
    {
        // Gives up after 180 frames, and also ends when the board disappears while waiting.
        for (var frame = 0; isCareful && frame < 180 && Board is { TouchMode: not TouchFieldMode.NotTouching }; frame++)
            game.Step();

        var chain = Board is { } board
            ? new ChainFinder(DatePlayer.Worth, isCareful ? 30 : dice.Next(3, 7), Eye.Keen).Find(board)
            : [];
        if (chain.Count == 0)
            return false;

        var points = chain.ConvertAll(gem => gem.WorldPosition);
        // Half of the careless chains stay as they are, a quarter step back to the gem before the
        // last, and a quarter end anywhere on the screen. Stepping back needs at least two points.
        if (!isCareful)
            dice.Do((2, () => { }), (1, () => points.Add(points[^2])), (1, () => points.Add(dice.PointIn(Screen.Bounds))));
        Note($"chain of {points.Count} from", points[0]);
        Drag(points, mayBeDisturbed: !isCareful);
        return true;
    }

    private void TapTwice()
    {
        // Both clicks go to the same point, even if the first one has put something else there.
        if (controls.Aim() is not { } point)
            return;
        Note("double tap", point);
        Click(point);
        game.Step(dice.Next(12));
        Click(point);
        game.Step();
    }

    private void TapTwoAtOnce()
    {
        // Both points are chosen before the first click, and no frame passes between the clicks. A
        // missing point is dropped.
        foreach (var point in new[] { controls.Aim(), controls.Aim() }.OfType<Vector2>())
        {
            Note("in one frame, tap", point);
            Click(point);
        }

        game.Step();
    }

    private void HoldOn()
    {
        var point = controls.Aim() ?? dice.PointIn(Screen.Bounds);
        Note("hold", point);
        // Drag spends a frame on each point, so repeating one point 10 to 89 times holds the
        // button for as many frames.
        Drag([.. Enumerable.Repeat(point, dice.Next(10, 90))], mayBeDisturbed: true);
    }

    private void Swipe()
    {
        // The negative inset lets a swipe end outside the screen. There is at least one step,
        // which keeps the division below from being by zero.
        var (from, to, steps) = (dice.PointIn(Screen.Bounds), dice.PointIn(Screen.Bounds.Inset(-200)), dice.Next(1, 15));
        Note($"swipe to {to:0} from", from);
        var way = Enumerable.Range(0, steps + 1).Select(step => Vector2.Lerp(from, to, (float)step / steps));
        Drag([.. way], mayBeDisturbed: true);
    }

    private void Drag(List<Vector2> points, bool mayBeDisturbed)
    {
        // About one disturbed drag in seven gets a back key or a loss of focus while the button is
        // down; -1 matches no index. The list must not be empty.
        var disturbedAt = mayBeDisturbed && dice.Chance(0.15) ? dice.Next(points.Count) : -1;
        Input.Press(points[0]);
        foreach (var (index, point) in points.Index())
        {
            Input.Move(point);
            game.Step();
            if (index == disturbedAt)
                dice.Do((1, () => Strike(Key.Back)), (1, LookAway));
        }

        Input.Release(points[^1]);
        game.Step();
    }

    private void LookAway()
    {
        journal.Note("lose the focus with the button held");
        game.Stage.SetFocus(false);
        game.Step();
        game.Stage.SetFocus(true);
    }

    private void Wheel()
    {
        var (point, notches) = (dice.PointIn(Screen.Bounds), dice.Next(-6, 7));
        Note($"wheel {notches}", point);
        // The pointer has to be there first, for the wheel to turn over the noted point.
        Input.Move(point);
        Input.Wheel(new Vector2(0, notches));
        game.Step();
    }

    private void Type()
    {
        if (dice.Chance(0.3))
        {
            Strike(dice.Pick(Enum.GetValues<Key>()));
            return;
        }

        // One text in ten is repeated 200 times, so "reset" becomes 1000 characters.
        var text = string.Concat(Enumerable.Repeat(dice.Pick(Words), dice.Chance(0.1) ? 200 : 1));
        journal.Note($"type {text.Length} characters");
        game.Type(text);
    }

    private void Strike(Key key)
    {
        journal.Note($"key {key}");
        game.Strike(key);
    }

    /// <summary>
    /// Takes no step, so the caller has to, and may put several clicks into one frame.
    /// </summary>
    private void Click(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
    }

    /// <summary>
    /// Names what lies under the point at this moment, so it has to run before the input changes
    /// the screen.
    /// </summary>
    private void Note(string deed, Vector2 point) =>
        journal.Note($"{deed} {point:0} {Controls.NameOf(game.Stage.HitTest(point))}");
}
