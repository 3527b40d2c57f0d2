/*
 * Draws the gatcha building and keeps its lock, glow, ready button and bobbing tag in step with
 * the free roll. OnCreated starts an endless loop that calls Refresh about once a second, and
 * OnEnabled calls it at once, so the state is polled. Refresh uses the ready button's Active flag
 * as its memory of whether the call to the player is already showing. Init supplies the action for
 * a tap on the open building.
 */
namespace Velmire;

/// <summary>The gatcha's building on a map. It calls for the player while the free roll is ready.</summary>
public sealed class UIGatcha : UIButtonBase
{
    private const float JumpSeconds = 0.7f;
    private const float JumpLow = 30;
    private const float JumpHigh = 60;

    private readonly Image flashImage;
    private readonly Node lockTransform;
    private readonly Node warning;
    private readonly SimpleButton timerCompleteButton;
    private Action? callback;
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
            Kit.Round(Glyph.Gift, OnClick, Tone.Green, 104).Named("gatcha_ready").At(-108, -30).Hidden()
                .As(out timerCompleteButton),
            new Node().At(0, 140).With(warning = Kit.Tag(out _, "gatcha_free", Tone.Green).Blocking().Hidden()));
        flashImage.FadeTo(0, 1).Loops(Tween.Forever, yoyo: true);
    }

    // The tutorial counts on the crystals that a new player has.
    private static bool IsOpen => Entry.Tutorial.IsTutorialFullComplete() && CheckZoneConditions();

    /// <summary>A number of dates, and whatever cannot be measured, is passed over.</summary>
    public static bool CheckZoneConditions() => FreeRoll.Zone is { } zone && zone.Conditions.TrueForAll(condition =>
        condition.Type == ZoneOpenConditionType.DateCount
        || ZoneConditions.Measure(condition) is null
        || ZoneConditions.IsMet(condition));

    public void Init(Action onClick) => callback = onClick;

    public void Refresh()
    {
        var isOpen = IsOpen;
        lockTransform.Active = !isOpen;
        flashImage.Active = isOpen;
        // Clearing the button's flag here is what lets the branch below fire again when the next
        // free roll is ready.
        if (!isOpen || !FreeRoll.IsReady)
        {
            timerCompleteButton.Active = false;
            HideWarning();
        }
        else if (!timerCompleteButton.Active)
        {
            // Reached only when the button goes from hidden to shown. Without that test each tick
            // would restart the jump, which takes 0.7 + 0.1 + 0.7 + 0.2 = 1.7 seconds and so would
            // never finish.
            OnTimerComplete();
            ShowWarning();
        }
    }

    public void OnTimerComplete() => timerCompleteButton.Active = true;

    public void ShowWarning()
    {
        // Kills an earlier jump first, so that two endless tweens do not move the same node.
        HideWarning();
        warning.Active = true;
        jumpAnimation = warning.At(0, JumpLow).MoveYTo(JumpHigh, JumpSeconds).ThenWait(0.1f)
            .Then(warning.MoveYTo(JumpLow, JumpSeconds)).ThenWait(0.2f).Loops(Tween.Forever);
    }

    public void HideWarning()
    {
        jumpAnimation?.Kill();
        warning.Active = false;
    }

    public override void OnClick()
    {
        // Evaluated afresh, so a tap follows the current state even if the last Refresh was a
        // moment ago.
        if (IsOpen)
            callback?.Invoke();
        else
            Entry.Tooltips.ShowTooltip(Entry.Locale.Get("gatcha_locked"), this);
    }

    protected override void OnCreated() => this.Delay(1).Loops(Tween.Forever).OnLoop(Refresh);

    protected override void OnEnabled() => Refresh();
}
