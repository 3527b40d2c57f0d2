namespace Velmire;

/// <summary>The gatcha's building on a map. A bubble jumps over it while the free roll is ready.</summary>
public sealed class UIGatcha : UIButtonBase
{
    private const float JumpSeconds = 0.7f;
    private const float JumpLow = 30;
    private const float JumpHigh = 60;

    private readonly Image flashImage;
    private readonly Node lockTransform;
    private readonly Node warning;
    private Tween? jumpAnimation;

    public UIGatcha(MapLayout.Place place)
    {
        Image = new Image(Kit.Sprite(place.Sprite));
        this.Named("gatcha").Sized(Image.Width * 0.8f, Image.Height).With(
            new Image(Theme.Glow).Sized(560).Colored(Theme.Gold).As(out flashImage),
            Image,
            new Node().Sized(110).As(out lockTransform)
                .With(Kit.Plate(Theme.Round(Tone.Violet)), Kit.Sign(Glyph.Lock, 56).At(0, 5)),
            new Row().Padded(new Insets(30, 12)).At(0, -128).Blocking()
                .With(Kit.Plate(Theme.Pill), Kit.Text(TextStyle.Tab, "gatcha_title")),
            new Node().At(0, 140).With(warning = Kit.Tag(out _, "gatcha_free", Tone.Green).Blocking().Hidden()));
        flashImage.FadeTo(0, 1).Loops(Tween.Forever, yoyo: true);
    }

    public bool IsWarningShown => warning.Active;

    // The tutorial counts on the crystals that a new player has.
    private static bool IsOpen => Entry.Tutorial.IsTutorialFullComplete() && CheckZoneConditions();

    /// <summary>A number of dates, and whatever cannot be measured, is passed over.</summary>
    public static bool CheckZoneConditions() => FreeRoll.Zone is { } zone && zone.Conditions.TrueForAll(condition =>
        condition.Type == ZoneOpenConditionType.DateCount
        || ZoneConditions.Measure(condition) is null
        || ZoneConditions.IsMet(condition));

    public void Refresh()
    {
        var isOpen = IsOpen;
        lockTransform.Active = !isOpen;
        flashImage.Active = isOpen;
        if (!isOpen || !FreeRoll.IsReady)
            HideWarning();
        else if (!warning.Active)
            ShowWarning();
    }

    public override void OnClick()
    {
        if (IsOpen)
            Entry.Popups.ShowPopup(UIpopupType.GatchaPopup);
        else
            Entry.Tooltips.ShowTooltip(Entry.Locale.Get("gatcha_locked"), this);
    }

    protected override void OnCreated() => this.Delay(1).Loops(Tween.Forever).OnLoop(Refresh);

    protected override void OnEnabled() => Refresh();

    private void ShowWarning()
    {
        warning.Active = true;
        jumpAnimation = warning.At(0, JumpLow).MoveYTo(JumpHigh, JumpSeconds).ThenWait(0.1f)
            .Then(warning.MoveYTo(JumpLow, JumpSeconds)).ThenWait(0.2f).Loops(Tween.Forever);
    }

    private void HideWarning()
    {
        jumpAnimation?.Kill();
        warning.Active = false;
    }
}
