namespace Velmire.Tutorial;

/// <summary>A hand that keeps tapping the point where it stands.</summary>
public sealed class TutorialHand : Node
{
    private const float Side = 200;
    private const float TapSeconds = 0.5f;

    private static readonly Vector2 FingerTip = new(0.4f, 0.96f);

    public TutorialHand()
    {
        var ripple = new Image(Theme.Ring).Sized(130).Scaled(0.2f);
        var hand = Kit.Icon("tutorial_hand", Side).Set(image => image.Pivot = FingerTip).At(16, -16).Rotated(32);
        this.Sorted(TutorialLayers.Pointer).With(ripple, hand);
        hand.MoveTo(new Vector2(44, -60), TapSeconds).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true).Unscaled();
        Tween.Value(0, 1, 2 * TapSeconds, spread => (ripple.Scale, ripple.Alpha) = (new Vector2(0.2f + spread), 1 - spread))
            .Loops(Tween.Forever).Unscaled().For(this);
    }

    // It comes from below and from the right, unless the screen ends there.
    protected override void OnEnabled()
    {
        var room = Screen.Bounds.Inset(1.2f * Side);
        Scale = new Vector2(WorldPosition.X > room.Right ? -1 : 1, WorldPosition.Y < room.Bottom ? -1 : 1);
    }
}
