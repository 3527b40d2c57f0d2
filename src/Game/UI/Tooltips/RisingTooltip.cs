namespace Velmire.UI.Tooltip;

/// <summary>A notice that fades in, rises through its lifetime and fades out. The pointer passes through it.</summary>
public abstract class RisingTooltip : Row, IToolTip
{
    // Before its first layout a notice's size is not known yet; this is about what one line takes.
    private static readonly Vector2 UsualSize = new(300, 120);

    private const float HurriedFade = 0.15f;

    private readonly float lifeTime;
    private float risen;

    protected RisingTooltip(float lifeTime) : base(18)
    {
        this.lifeTime = lifeTime;
        (Alpha, IgnoresInput, Padding) = (0, true, new Insets(52, 26));
        Rise = NoticeLane.OverTopBar(UsualSize.Y);
        Y = Rise.Start;
        Add(Kit.Plate(Theme.Pill));
    }

    public bool IsShown { get; private set; }

    public NoticePath Rise { get; set; }

    /// <summary>How far newer notices have pushed this one up.</summary>
    public float Lift { get; set; }

    public Vector2 Extent => Size.X > 0 ? Size : UsualSize;

    public bool IsLeaving { get; private set; }

    /// <summary>Where it stands this frame, however far it has been pushed; it never passes its ceiling.</summary>
    public Rect Area => Rect.Around(new Vector2(X, MathF.Min(Rise.Start + risen + Lift, Rise.Ceiling)), Extent);

    public void Show()
    {
        var fade = 0.2f * lifeTime;
        IsShown = true;
        BringToFront();
        Place();
        this.ScaleTo(1, fade);
        this.FadeTo(1, fade);
        this.Delay(0.8f * lifeTime, () => Leave(fade));
    }

    /// <summary>Fades out before its time, when staying would cover what matters.</summary>
    public void Hurry() => Leave(HurriedFade);

    protected override void OnUpdate()
    {
        if (!IsShown)
            return;
        risen = MathF.Min(NoticeLane.Rise, risen + NoticeLane.Rise * Clock.Delta / lifeTime);
        Place();
    }

    private void Place() => Y = Area.Centre.Y;

    private void Leave(float fade)
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        this.KillTweens();
        this.FadeTo(0, fade).OnComplete(Destroy);
    }
}
