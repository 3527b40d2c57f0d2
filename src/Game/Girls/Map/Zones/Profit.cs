/*
 * Runs one zone's earning cycle on the map: a countdown while time is left, then a coin that flies
 * up when tapped and pays out. Initialize has to name the zone before Refresh starts the countdown
 * coroutine. When that coroutine finishes it shows the coin, a tap starts the flight, and the end
 * of the flight collects the revenue and begins the next countdown. The _timer handle and the
 * isCollecting flag are shared by these steps, and keep a refresh from restarting the countdown
 * while a coin is in the air.
 */
namespace Velmire;

/// <summary>A zone's revenue: a countdown, and then a coin to collect.</summary>
public sealed class Profit : Node
{
    private const float CoinSize = 128;
    private const float FlightHeight = 100;
    private const float FlightSeconds = 1;
    private const float RedrawSeconds = 5;

    private readonly Node _profitTransform;
    private readonly Node _timerTransform;
    private readonly LocalizedText _timerText;
    private readonly LocalizedText _rewardValue;
    private readonly SimpleButton _fakeCoin;
    private readonly Node _coin;
    private TaskHandle? _timer;
    private int _zoneType;
    private bool isCollecting;
    private bool isFlightPaused;

    public Profit()
    {
        this.With(
            new Row(8).Padded(new Insets(10, 6, 24, 6)).Hidden().As(out _timerTransform).With(
                Kit.Plate(Theme.Pill),
                Kit.Icon(StaticConsts.SOFT_CURRENCY_RES_ID, 50),
                Kit.Text(TextStyle.Caption with { Color = Theme.Light }).As(out _timerText)),
            new Node().Hidden().As(out _profitTransform).With(
                new Sway(new Vector2(0, 10), 1.8f).With(new Node().As(out _coin).With(
                    Kit.Spotlight(CoinSize * 1.15f, Kit.Icon(StaticConsts.SOFT_CURRENCY_RES_ID, CoinSize)),
                    Kit.Text(TextStyle.Number with { Color = Theme.Gold, Outline = 5 }).At(0, 96).Hidden().As(out _rewardValue))),
                Kit.TapArea(OnCoinClick).Named("coin").Pin(Anchor.Centre).Sized(CoinSize + 24).As(out _fakeCoin)));
    }

    public enum ProfitState
    {
        TIMER = 0,
        PROFIT = 1,
    }

    public ProfitState State { get; private set; }

    /// <summary>
    /// Looked up by id on each use and not kept, so a record that replaces the old one is seen at
    /// once; null when the profile holds none under this id.
    /// </summary>
    private ZoneData? Zone => Entry.Profile.ZonesData.GetValueOrDefault(_zoneType);

    /// <summary>Hours and minutes; a minute that has begun counts.</summary>
    public static string FormatTime(float seconds) =>
        Countdown.HoursAndMinutes(
            TimeSpan.FromSeconds(seconds).Hours.ToString(), Math.Clamp((int)MathF.Ceiling(seconds % 3600 / 60), 0, 59));

    public void Initialize(ZoneData zone) => _zoneType = zone.ZoneInfo.Id;

    public void Refresh() => StartTimerRoutine();

    protected override void OnDisabled() => StopTimer();

    /// <summary>
    /// Losing focus freezes the flight and regaining it lets the flight go on; the flag can be set
    /// only while a coin is being collected.
    /// </summary>
    protected override void OnFocus(bool focused) => isFlightPaused = isCollecting && !focused;

    /// <summary>
    /// A coin destroyed in mid-flight would never reach the end of Fly, so its revenue is claimed
    /// here.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (isCollecting)
            Collect();
    }

    private void StartTimerRoutine()
    {
        StopTimer();

        // The timer stands at zero until the coin has landed; looking at it now would offer the same coin again.
        if (ActiveInHierarchy && !isCollecting)
            _timer = Run(CountDown());
    }

    private void StopTimer() => _timer?.Stop();

    private IEnumerator CountDown()
    {
        // The time left is read afresh on each pass and is not reduced here. The wait is the
        // shorter of that time and 5 seconds, so with 12 seconds left it waits 5, and with 2 left
        // it waits 2 and the coin is not late.
        while (Zone is { TimeToProfit: > 0 and var left })
        {
            SetState(ProfitState.TIMER);
            _timerText.text = FormatTime(left);
            yield return Wait.Seconds(MathF.Min(left, RedrawSeconds));
        }
        ResetCoin();
        SetState(ProfitState.PROFIT);
    }

    private void SetState(ProfitState state)
    {
        State = state;
        _profitTransform.Active = state == ProfitState.PROFIT;
        _timerTransform.Active = state == ProfitState.TIMER;
    }

    /// <summary>
    /// Undoes what the last collection left behind: the coin's height and the disabled tap area.
    /// </summary>
    private void ResetCoin() => (_coin.Y, _fakeCoin.interactable) = (0, true);

    private void OnCoinClick()
    {
        if (State != ProfitState.PROFIT || Zone is not { } zone)
            return;
        (isCollecting, _fakeCoin.interactable) = (true, false);
        _rewardValue.text = zone.ZoneInfo.Revenue.ToString();
        _rewardValue.Active = true;
        Entry.Sound.PlaySound("map_collect");
        Run(Fly());
    }

    private IEnumerator Fly()
    {
        // A paused frame adds nothing to the time, so the coin hangs where it is. Halfway through,
        // at 0.5 seconds, OutQuad gives 0.75 and the coin stands at 75 of its 100.
        for (var time = 0f; time < FlightSeconds; time += isFlightPaused ? 0 : Clock.Delta)
        {
            _coin.Y = FlightHeight * Ease.OutQuad.At(time / FlightSeconds);
            yield return null;
        }
        Collect();
    }

    /// <summary>
    /// Reached from the end of the flight or from destruction. The flag must be cleared and the
    /// time refilled before StartTimerRoutine, which refuses to run during a collection and would
    /// show the coin again if no time were left.
    /// </summary>
    private void Collect()
    {
        (isCollecting, _rewardValue.Active) = (false, false);
        Zone?.TimeToProfit = Zone.ZoneInfo.TimeToProfitMax;
        Entry.Server.GetZoneRevenue(_zoneType);
        StartTimerRoutine();
    }
}
