namespace Velmire.Game.Match3;

public enum AnimationDirectionType
{
    X_ASIS = 0,
    Y_ASIS = 1,
    CUSTOM = 2,
}

/// <summary>Opens a match: the board and parts of the screen glide in, a word pulses, and the gems fade in.</summary>
public sealed class FieldAnimation : Node
{
    private const float ANIMATION_TIME = 0.3f;
    private const int _distance = 30;
    private const float UmbraxLift = 7.7f * Camera.DefaultPixelsPerUnit;

    private static readonly Vector2 defaultPosition = new(0, -425);

    private readonly Node label;
    private readonly AnimationSettings[] elements;

    public FieldAnimation(Node label, params AnimationSettings[] elements) =>
        (this.label, this.elements) = (label.Sorted(BoardLayers.Burst).Hidden(), elements);

    /// <summary>Where the middle of the board comes to rest. In Umbrax it stands higher, with the counters under it.</summary>
    public static Vector2 RestPosition(GameType world) =>
        defaultPosition + new Vector2(0, world == GameType.Umbrax ? UmbraxLift : 0);

    public IEnumerator Play()
    {
        var board = Entry.Match3.FieldTransform;
        label.WorldPosition = board.WorldPosition;
        foreach (var sprite in Entry.Match3.GemSprites)
            sprite.Alpha = 0;

        foreach (var (node, direction) in elements)
            GlideIn(node, (node.WorldRect.Centre - WorldPosition) * Axes(direction) * _distance);
        GlideIn(board, new Vector2(0, -Screen.Height));
        yield return Wait.Seconds(ANIMATION_TIME);

        (label.Active, label.Alpha) = (true, 0);
        yield return label.FadeTo(0.7f, ANIMATION_TIME)
            .Then(label.FadeTo(1, ANIMATION_TIME)).Join(label.ScaleTo(1.3f, ANIMATION_TIME))
            .Then(label.ScaleTo(1, ANIMATION_TIME))
            .Then(label.FadeTo(0, ANIMATION_TIME));
        label.Active = false;

        foreach (var sprite in Entry.Match3.GemSprites)
            sprite.FadeTo(1, ANIMATION_TIME);
    }

    private static void GlideIn(Node node, Vector2 away)
    {
        var rest = node.Position;
        // From any further than the screen's edge, the glide would be over before it is seen.
        node.Position += Vector2.Clamp(away, -Screen.Bounds.Size / 1.5f, Screen.Bounds.Size / 1.5f);
        node.MoveTo(rest, ANIMATION_TIME);
    }

    private static Vector2 Axes(AnimationDirectionType direction) => direction switch
    {
        AnimationDirectionType.X_ASIS => Vector2.UnitX,
        AnimationDirectionType.Y_ASIS => Vector2.UnitY,
        _ => Vector2.One,
    };

    /// <summary>A part of the screen that comes in from the side of the centre where it rests.</summary>
    public sealed record AnimationSettings(Node Transform, AnimationDirectionType AnimDirection);
}
