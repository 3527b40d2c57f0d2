/*
 * Plays a sound and a springing scale for Showing; the other types do nothing.
 */
namespace Velmire.UI;

public enum UIAnimationType
{
    None = 0,
    Showing = 1,
    Closing = 2,
    Changing = 3,
}

/// <summary>Springs its children into view on request.</summary>
public sealed class UIAnimation : Node
{
    private const float StepSeconds = 0.15f;

    public void PlayAnimation(UIAnimationType type)
    {
        if (type != UIAnimationType.Showing)
            return;
        Entry.Sound.PlaySound("window_appearance");
        // Stops a run still under way, which would otherwise pull at the same scale as the new
        // one.
        this.KillTweens();
        Scale = Vector2.Zero;
        this.ScaleTo(0.8f, StepSeconds).Then(this.ScaleTo(1.05f, StepSeconds)).Then(this.ScaleTo(1, StepSeconds));
    }
}
