namespace Velmire.UI.Tooltip;

/// <summary>A notice that fades in, rises through its lifetime and fades out. The pointer passes through it.</summary>
public abstract class RisingTooltip : Row, IToolTip
{
    private const float DISTANCE = 250;

    // Faces are in the upper half of the screen; a notice that starts here has faded before it reaches one.
    private const float StartY = -190;

    private readonly float lifeTime;

    protected RisingTooltip(float lifeTime) : base(18)
    {
        this.lifeTime = lifeTime;
        (Alpha, Y, IgnoresInput, Padding) = (0, StartY, true, new Insets(52, 26));
        Add(Kit.Plate(Theme.Pill));
    }

    public void Show()
    {
        var fade = 0.2f * lifeTime;
        BringToFront();
        this.ScaleTo(1, fade);
        this.FadeTo(1, fade);
        this.MoveYTo(Y + DISTANCE, lifeTime).Eased(Ease.Linear);
        this.Delay(0.8f * lifeTime, () => this.FadeTo(0, fade).OnComplete(Destroy));
    }
}
