namespace Velmire.Tutorial;

/// <summary>A gold rim that breathes around a control, with an arrow when no hand points at it.</summary>
public sealed class TutorialHighlight : Node
{
    private const float Margin = 16;
    private const float ArrowGap = 76;

    private readonly Node pointer;

    public TutorialHighlight(Vector2 size, bool hasArrow)
    {
        var rim = Kit.Plate(size.X == size.Y ? Theme.Ring : Theme.Frame);
        Size = size + new Vector2(2 * Margin);
        this.With(rim, new Node { Active = hasArrow }.Sorted(TutorialLayers.Pointer).As(out pointer));
        if (hasArrow)
            pointer.Add(new UITutorialArrowTweener().At(0, Height / 2 + ArrowGap));
        rim.SizeTo(Size + new Vector2(Margin), 0.6f).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true).Unscaled();
    }

    // High on the screen the arrow comes from below.
    protected override void OnEnabled() => pointer.Rotation = WorldRect.Top > Screen.Height / 4f ? 180 : 0;
}
