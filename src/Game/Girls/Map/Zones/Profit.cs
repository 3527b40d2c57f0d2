namespace Velmire;

/// <summary>A zone's revenue: a countdown, and then a coin to collect.</summary>
public sealed class Profit : Node
{
    private const float CoinSize = 128;
    private const float FlightHeight = 100;
    private const float FlightSeconds = 1;
    private const float RedrawSeconds = 5;

    private readonly Node profitTransform;
    private readonly Node timerTransform;
    private readonly LocalizedText timerText;
    private readonly LocalizedText rewardValue;
    private readonly SimpleButton fakeCoin;
    private readonly Node coin;
    private TaskHandle? timer;
    private int zoneId;
    private bool isCollecting;
    private bool isFlightPaused;

    public Profit()
    {
        this.With(
            new Row(8).Padded(new Insets(10, 6, 24, 6)).Hidden().As(out timerTransform).With(
                Kit.Plate(Theme.Pill),
                Kit.Icon(StaticConsts.SOFT_CURRENCY_RES_ID, 50),
                Kit.Text(TextStyle.Caption with { Color = Theme.Light }).As(out timerText)),
            new Node().Hidden().As(out profitTransform).With(
                new Sway(new Vector2(0, 10), 1.8f).With(new Node().As(out coin).With(
                    Kit.Spotlight(CoinSize * 1.15f, Kit.Icon(StaticConsts.SOFT_CURRENCY_RES_ID, CoinSize)),
                    Kit.Text(TextStyle.Number with { Color = Theme.Gold, Outline = 5 }).At(0, 96).Hidden().As(out rewardValue))),
                Kit.TapArea(OnCoinClick).Named("coin").Pin(Anchor.Centre).Sized(CoinSize + 24).As(out fakeCoin)));
    }

    public enum ProfitState
    {
        TIMER = 0,
        PROFIT = 1,
    }

    public ProfitState State { get; private set; }

    private ZoneData? Zone => Entry.Profile.ZonesData.GetValueOrDefault(zoneId);

    /// <summary>Hours and minutes; a minute that has begun counts.</summary>
    public static string FormatTime(float seconds) =>
        $"{TimeSpan.FromSeconds(seconds).Hours}H {Math.Clamp((int)MathF.Ceiling(seconds % 3600 / 60), 0, 59)}m";

    public void Initialize(ZoneData zone) => zoneId = zone.ZoneInfo.Id;

    public void Refresh() => StartTimerRoutine();

    protected override void OnDisabled() => StopTimer();

    protected override void OnFocus(bool focused) => isFlightPaused = isCollecting && !focused;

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
            timer = Run(CountDown());
    }

    private void StopTimer() => timer?.Stop();

    private IEnumerator CountDown()
    {
        while (Zone is { TimeToProfit: > 0 and var left })
        {
            SetState(ProfitState.TIMER);
            timerText.text = FormatTime(left);
            yield return Wait.Seconds(MathF.Min(left, RedrawSeconds));
        }
        ResetCoin();
        SetState(ProfitState.PROFIT);
    }

    private void SetState(ProfitState state)
    {
        State = state;
        profitTransform.Active = state == ProfitState.PROFIT;
        timerTransform.Active = state == ProfitState.TIMER;
    }

    private void ResetCoin() => (coin.Y, fakeCoin.interactable) = (0, true);

    private void OnCoinClick()
    {
        if (State != ProfitState.PROFIT || Zone is not { } zone)
            return;
        (isCollecting, fakeCoin.interactable) = (true, false);
        rewardValue.text = zone.ZoneInfo.Revenue.ToString();
        rewardValue.Active = true;
        Entry.Sound.PlaySound("map_collect");
        Run(Fly());
    }

    private IEnumerator Fly()
    {
        for (var time = 0f; time < FlightSeconds; time += isFlightPaused ? 0 : Clock.Delta)
        {
            coin.Y = FlightHeight * Ease.OutQuad.At(time / FlightSeconds);
            yield return null;
        }
        Collect();
    }

    private void Collect()
    {
        (isCollecting, rewardValue.Active) = (false, false);
        Zone?.TimeToProfit = Zone.ZoneInfo.TimeToProfitMax;
        Entry.Server.GetZoneRevenue(zoneId);
        StartTimerRoutine();
    }
}
