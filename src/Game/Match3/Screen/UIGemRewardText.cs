/*
 * Carries one gem's reward from the board to its counter. Init starts the hop, subscribes to
 * OnLinkedGemsStartDestroy and starts the lifetime limit; the event then starts Fly, which waits
 * for its turn, curves to the target, calls landed and destroys the node. The labels take their
 * turns from GemDestroyCounter, shared through the match. WorldPosition must be set before Init,
 * because the hop heights are worked out there.
 */
namespace Velmire.UI;

/// <summary>What one gem was worth. It hops where the gem stood, and flies to its counter once the whole chain is gone.</summary>
public sealed class UIGemRewardText : Node
{
    private const float MOVE_FIRST_OFFSET = 40;
    private const float MOVE_SECOND_OFFSET = 30;
    private const float ALPHA_FIRST_VALUE = 0.5f;
    private const float ALPHA_SECOND_VALUE = 0.8f;
    private const float START_MOVING_DELAY = 0.05f;
    private const float FlightSeconds = 0.5f;
    private const float VanishSeconds = 0.15f;
    private const float lifeTime = 20;

    private readonly Node face;
    /// <summary>
    /// The event can be raised again while this label is still waiting or flying; the flag stops a
    /// second flight.
    /// </summary>
    private bool isAlreadyMoving;

    public UIGemRewardText(int value, Gem gem, GameType world) =>
        face = Add(gem.Type == GemType.Heart ? Symbol(world) : Number(value, ColorOf(gem)));

    public void Init(Match3Data match, Node target, Action landed)
    {
        // The old value is this label's place in the queue: the one that takes 0 leaves at once,
        // the one that takes 3 waits 0.15 seconds.
        var destroyCounter = match.GemDestroyCounter++;
        // The four heights are fixed here, before anything moves: from Y = 100 they are 140, 100,
        // 70 and 100, over 0.42 seconds in all.
        var pop = Hop(MOVE_FIRST_OFFSET, 0.125f, ALPHA_FIRST_VALUE, 1.25f)
            .Then(Hop(0, 0.125f, ALPHA_SECOND_VALUE, 1.5f))
            .Then(Hop(-MOVE_SECOND_OFFSET, 0.085f, 1, 1.1f))
            .Then(Hop(0, 0.085f, 1, 1));

        match.OnLinkedGemsStartDestroy += Leave;
        // The match can outlive the label, so a destroyed one must not stay subscribed.
        Destroyed += () => match.OnLinkedGemsStartDestroy -= Leave;
        Run(Expire());

        void Leave()
        {
            if (!isAlreadyMoving)
                Run(Fly(destroyCounter * START_MOVING_DELAY, pop, target, landed));
        }
    }

    /// <summary>
    /// The node itself moves, while only its face fades and scales, so the later shrinking does not
    /// disturb the flight path.
    /// </summary>
    private Tween Hop(float offset, float seconds, float alpha, float scale) =>
        this.MoveYTo(Y + offset, seconds).Join(face.FadeTo(alpha, seconds)).Join(face.ScaleTo(scale, seconds));

    private IEnumerator Fly(float delay, Tween pop, Node target, Action landed)
    {
        isAlreadyMoving = true;
        yield return Wait.Seconds(delay);

        // The hop may still be running if the chain goes early. It is stopped so that it does not
        // fight the flight, and the face is reset because it may have stopped half faded.
        pop.Kill();
        face.Scaled(1).Faded(1);
        var (from, to) = (WorldPosition, target.WorldPosition);
        // The curve runs ahead sideways: from (0, 0) to (400, 800) it bends at (300, 400).
        var bend = from + (to - from) * new Vector2(0.75f, 0.5f);
        // Starts 0.35 seconds into the flight, so the face is gone just as the label arrives.
        face.ScaleTo(0, VanishSeconds).Join(face.FadeTo(0.3f, VanishSeconds)).After(FlightSeconds - VanishSeconds);
        yield return this.MoveAlong([bend, to], FlightSeconds);

        landed();
        Destroy();
    }

    /// <summary>
    /// Removes a label whose chain never went; landed is not called on this path.
    /// </summary>
    private IEnumerator Expire()
    {
        yield return Wait.Seconds(lifeTime);
        Destroy();
    }

    private static Color ColorOf(Gem gem) => gem.Type switch
    {
        GemType.RemoveTurn => Color.Black,
        GemType.AdditionalTurn => Theme.Spark,
        _ => gem.GetColor(),
    };

    private static Node Symbol(GameType world) => Kit.Icon("symbol" + StaticConsts.WorldSuffix(world), 72).Sized(90, 72);

    private static Node Number(int value, Color color)
    {
        // On a white box the number turns black and loses its outline to stay readable.
        var style = color == Color.White ? TextStyle.Count with { Color = Color.Black, Outline = 0 } : TextStyle.Count;
        return new Row().Padded(new Insets(18, 5)).With(
            new Box(color, 30) { OutlineColor = Theme.Light, OutlineWidth = 3 }.Fill(),
            Kit.Text(style).Set(label => label.text = value.ToString()));
    }
}
