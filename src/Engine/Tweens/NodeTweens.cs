/*
 * Builds tweens that drive a node's properties through getter and setter pairs. The public methods
 * pass these to Of or Shake, which wrap them in a Transition. Its begin function runs once, at the
 * first play after any delay, reads the start value and returns the function that applies each
 * frame's progress. Repetitions reuse that function, so they start from the same value again.
 * Frames write absolute values, so two tweens on one property overwrite each other.
 */
namespace Velmire.Engine;

/// <summary>The tweens of a node's own values. Each starts from the value the node has when it begins.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Of(node, () => node.Position, value => node.Position = value, position, seconds);

    /// <summary>
    /// Mixes between world positions, where MoveTo mixes between values of Position.
    /// </summary>
    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds) =>
        Of(node, () => node.WorldPosition, value => node.WorldPosition = value, position, seconds);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Of(node, () => node.X, value => node.X = value, x, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Of(node, () => node.Y, value => node.Y = value, y, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Of(node, () => node.Scale, value => node.Scale = value, scale, seconds);

    public static Tween SizeTo(this Node node, Vector2 size, float seconds) =>
        Of(node, () => node.Size, value => node.Size = value, size, seconds);

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Of(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);

    /// <summary>Fades the node with all below it.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Of(node, () => node.Alpha, value => node.Alpha = value, alpha, seconds);

    /// <summary>
    /// Passes its own mix, as the shorter Of overloads cover only float and Vector2.
    /// </summary>
    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Of(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds, Color.Lerp);

    /// <summary>Wobbles the scale by up to <paramref name="strength"/>, dying down to where it began.</summary>
    public static Tween ShakeScale(this Node node, float seconds, float strength, int vibrato = 10) =>
        Shake(node, () => node.Scale, value => node.Scale = value, seconds, strength, vibrato);

    /// <summary>
    /// Strength is the largest offset on each axis, in the units of Position.
    /// </summary>
    public static Tween ShakePosition(this Node node, float seconds, float strength, int vibrato = 10) =>
        Shake(node, () => node.Position, value => node.Position = value, seconds, strength, vibrato);

    /// <summary>Moves from where the node is through the given screen points on a Catmull-Rom curve.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> worldPoints, float seconds) =>
        new Transition(node, seconds, () =>
        {
            // The node's own place becomes the first point, so the curve starts without a jump.
            // The list is read here, when the tween begins, not when it is made.
            Vector2[] points = [node.WorldPosition, .. worldPoints];
            return t => node.WorldPosition = CatmullRom(points, t);
        });

    /// <summary>A delayed call on unscaled time that dies with the node.</summary>
    public static Tween Delay(this Node node, float seconds, Action? action = null) => Tween.Delay(seconds, action).For(node);

    /// <summary>Kills the node's tweens and delayed calls, and the sequences that hold any of them.</summary>
    public static void KillTweens(this Node node, bool complete = false) => Stage.Current.Tweens.Kill(node, complete);

    private static Transition Of(Node node, Func<float> get, Action<float> set, float to, float seconds) =>
        Of(node, get, set, to, seconds, float.Lerp);

    private static Transition Of(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Of(node, get, set, to, seconds, Vector2.Lerp);

    /// <summary>
    /// Shared by the typed overloads. Reading the start inside the begin function lets a tween
    /// later in a sequence pick up where the earlier ones left the node.
    /// </summary>
    private static Transition Of<T>(Node node, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        new(node, seconds, () =>
        {
            var from = get();
            // At full progress the target is set as given, so no rounding in the mix remains.
            return t => set(t == 1 ? to : mix(from, to, t));
        });

    private static Tween Shake(Node node, Func<Vector2> get, Action<Vector2> set, float seconds, float strength, int vibrato) =>
        new Transition(node, seconds, () =>
        {
            var rest = get();
            // Counts half waves: 10 * 0.5 s gives 5. The floor of 2 leaves even a very short shake
            // one full wave on x.
            var turn = MathF.Max(2, vibrato * seconds) * MathF.PI;
            // The factor 1.35 puts y out of step with x, so the path is not a straight line. The
            // factor 1 - t brings the offset to zero at the end. Linear replaces the default
            // OutQuad, which would bunch the waves at the start.
            return t => set(rest + new Vector2(MathF.Sin(t * turn), MathF.Sin(t * turn * 1.35f)) * strength * (1 - t));
        }).Eased(Ease.Linear);

    /// <summary>
    /// Passes through each point: t = 0 gives b and t = 1 gives c. Each leg takes an equal share of
    /// the progress, so longer legs move faster.
    /// </summary>
    private static Vector2 CatmullRom(Vector2[] points, float progress)
    {
        // With 3 points, progress 0.75 gives 1.5: halfway from points[1] to points[2]. The clamp
        // holds the node at the ends when an ease overshoots.
        var along = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var (index, t) = ((int)along, along % 1);
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        // Repeats the end points where a neighbour is lacking, as before the first leg.
        Vector2 At(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
    }
}
