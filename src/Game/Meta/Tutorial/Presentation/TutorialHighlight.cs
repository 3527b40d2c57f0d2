namespace Velmire.Tutorial;

/// <summary>A gold rim that breathes around something to tap, or an arrow at something to look at.</summary>
public sealed class TutorialHighlight : Node
{
    private const float Margin = 16;
    private const float ArrowGap = 76;

    public TutorialHighlight(Vector2 size, bool isForTapping)
    {
        Size = size + new Vector2(2 * Margin);
        if (isForTapping)
        {
            Add(Kit.Plate(size.X == size.Y ? Theme.Ring : Theme.Frame))
                .SizeTo(Size + new Vector2(Margin), 0.6f).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true).Unscaled();
        }
        else
        {
            Add(new UITutorialArrowTweener().Sorted(TutorialLayers.Pointer).At(0, Height / 2 + ArrowGap));
        }
    }

    // The arrow comes from below when there is no room for it above.
    protected override void OnStart()
    {
        var view = FindAbove<ScrollArea>()?.WorldRect ?? Screen.Bounds;
        if (Find<UITutorialArrowTweener>() is { } arrow && WorldRect.Top + 2 * ArrowGap > view.Top)
            arrow.Rotated(180).Y *= -1;
    }
}
