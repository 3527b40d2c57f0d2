/*
 * Draws one girl's round button on the map and keeps its badge, colour and pulse in line with her
 * state. Init may be called repeatedly: it stores the girl and callback, then calls Show only when
 * the state to display has changed. Taps read the girl's real state, not the displayed one. A
 * locked girl's tap explains her first condition, and other taps go to the callback.
 */
namespace Velmire.Map;

/// <summary>A girl's medallion on her zone. Its badge tells whether she is free, asleep or still locked.</summary>
public sealed class GirlMapElement : UIButtonBase
{
    public const float Side = 184;
    private const float BadgeSize = 68;
    private const float ShadowDrop = 8;

    private readonly Image icon;
    private readonly Node @lock;
    private readonly Node sleepImage;
    private readonly Node heartImage;
    private Action<CharacterStaticData>? _callback;
    /// <summary>
    /// Null until the first Init, so that call always draws, even for a locked girl.
    /// </summary>
    private GirlState? shownState;
    private Tween? pulse;

    public GirlMapElement()
    {
        // The square itself lets input through. The picture and the badges take it instead, so the
        // empty corners do not catch taps.
        BlocksInput = false;
        // The medallion stands still, its badge beats: the one is kept as a picture, its shadow included, the other not.
        this.Sized(Side).With(
            new Layer().Fill(0, 0, 0, -ShadowDrop).With(new Node().Fill(0, 0, 0, ShadowDrop).With(
                new Box(Theme.Night.WithAlpha(0.45f), Side).Fill(0, ShadowDrop, 0, -ShadowDrop),
                new Image { HitAlpha = 0.5f }.Fill(6).Blocking().As(out icon),
                Kit.Plate(Theme.Ring).Fill(2))),
            Badge(Glyph.Lock, Tone.Grey).As(out @lock),
            Badge(Glyph.Moon, Tone.Violet).As(out sleepImage),
            Badge(Glyph.Heart, Tone.Pink).As(out heartImage));
    }

    public CharacterStaticData? Girl { get; private set; }

    /// <summary>
    /// A medallion without a girl counts as locked.
    /// </summary>
    public GirlState GirlState => Girl?.State ?? GirlState.Locked;

    public void Init(CharacterStaticData? info, Action<CharacterStaticData>? callback)
    {
        (Girl, _callback) = (info, callback);
        icon.Sprite = info?.MapIcon;

        // The tutorial sends the player to her however tired she is.
        var state = GirlState == GirlState.Tired && !Entry.Tutorial.IsTutorialFullComplete() ? GirlState.Avaliable : GirlState;
        // Skipping an unchanged state keeps the running pulse from starting over at each refresh.
        if (state != shownState)
            Show(state);
    }

    public override void OnClick()
    {
        // If there is no girl, or she has no open conditions, a tap on a locked medallion does
        // nothing.
        if (GirlState != GirlState.Locked)
            OnButtonClick();
        else if (Girl?.OpenConditions is [var first, ..])
            Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get(first.LocalizationKey), 3);
    }

    /// <summary>
    /// Needs a girl to be set. OnClick ensures this, since a missing girl reads as locked, but a
    /// direct caller must check.
    /// </summary>
    public void OnButtonClick()
    {
        _callback?.Invoke(Girl!);
        RaiseClickEvent();
    }

    private static Node Badge(Glyph glyph, Tone tone) =>
        new Image(Theme.Round(tone)).Named(glyph.ToString().ToLowerInvariant()).Sized(BadgeSize).Pin(Anchor.TopRight, -28, -28)
            .Blocking().With(Kit.Sign(glyph, BadgeSize * 0.54f).At(0, 3));

    private void Show(GirlState state)
    {
        shownState = state;
        @lock.Active = state == GirlState.Locked;
        heartImage.Active = state == GirlState.Avaliable;
        sleepImage.Active = state == GirlState.NotAvaliable;
        icon.Grey = state != GirlState.Avaliable;
        icon.Color = state == GirlState.Locked ? Color.Lerp(Theme.Night, Theme.Muted, 0.5f) : Color.White;

        pulse?.Kill();
        // A killed pulse can stop halfway, so both badges return to full size before another
        // starts.
        heartImage.Scale = sleepImage.Scale = Vector2.One;
        pulse = state switch
        {
            GirlState.Avaliable => Heartbeat(heartImage),
            GirlState.NotAvaliable => sleepImage.ScaleTo(1.2f, 1).Then(sleepImage.ScaleTo(1, 1)),
            _ => null,
        };
        // States without a pulse leave null here, and the medallion stays still.
        pulse?.Loops(Tween.Forever).For(this);
    }

    /// <summary>
    /// Two beats take 1.4 seconds after a random wait of 1 to 3 seconds, so a round lasts between
    /// 2.4 and 4.4 seconds. The random wait keeps neighbouring hearts from beating together.
    /// </summary>
    private static Sequence Heartbeat(Node heart) => Tween.Sequence().ThenWait(Chance.Range(1f, 3f))
        .Then(heart.ScaleTo(1.2f, 0.5f)).Then(heart.ScaleTo(1, 0.2f))
        .Then(heart.ScaleTo(1.2f, 0.5f)).Then(heart.ScaleTo(1, 0.2f));
}
