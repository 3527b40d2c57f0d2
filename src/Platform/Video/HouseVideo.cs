/*
 * Stands in for an ad by showing a card through the presenter and counting down in unscaled time.
 * Initialize supplies the presenter, Load makes a unit ready and Show uses that load up, so each
 * showing needs a new Load. Events are raised from callbacks queued for a later frame, and the
 * current Showing object decides whether a countdown or a close still applies.
 */
using Velmire.Engine;

namespace Velmire.Platform;

/// <summary>A rewarded video without an ad network: a three-second house card with a countdown and a close button.</summary>
public sealed class HouseVideo(CallbackQueue callbacks) : IRewardedVideo
{
    private const int Seconds = 3;

    private IVideoPresenter? presenter;
    private string? loadedUnit;
    private Showing? showing;

    public event Action? Loaded;

    public event Action? LoadFailed;

    public event Action? Displayed;

    public event Action? DisplayFailed;

    public event Action<AdRevenue>? RevenuePaid;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public bool FailsToLoad { get; set; }

    public bool FailsToDisplay { get; set; }

    public void Initialize(string sdkKey, IReadOnlyList<string> testDevices, IVideoPresenter presenter, Action initialized)
    {
        this.presenter = presenter;
        callbacks.NextFrame(initialized);
    }

    public void Load(string adUnitId) => callbacks.NextFrame(() =>
    {
        // Without a presenter the load fails, so Display is reached only when there is one.
        loadedUnit = FailsToLoad || presenter is null ? null : adUnitId;
        (loadedUnit is null ? LoadFailed : Loaded)?.Invoke();
    });

    public bool IsReady(string adUnitId) => loadedUnit == adUnitId && showing is null;

    public void Show(string adUnitId)
    {
        var canDisplay = IsReady(adUnitId) && !FailsToDisplay;
        // Cleared even when the display is going to fail, so another Show before a new Load ends
        // in DisplayFailed.
        loadedUnit = null;
        callbacks.NextFrame(canDisplay ? () => Display(adUnitId) : () => DisplayFailed?.Invoke());
    }

    private void Display(string adUnitId)
    {
        showing = new Showing(Clock.UnscaledTime + Seconds);
        presenter!.Show(Close);
        CountDown(showing);
        Displayed?.Invoke();
        RevenuePaid?.Invoke(new AdRevenue("house", adUnitId, "REWARDED", 0));
    }

    private void CountDown(Showing card)
    {
        // Compared by reference because records are equal by value. A countdown left over from a
        // closed card stops here, so closing early brings no reward.
        if (!ReferenceEquals(card, showing))
            return;

        // Rounded up: 2.1 seconds left shows 3, and 0 comes only when the full time has passed.
        var secondsLeft = (int)Math.Clamp(Math.Ceiling(card.EndsAt - Clock.UnscaledTime), 0, Seconds);
        presenter!.SetCountdown(secondsLeft);
        if (secondsLeft > 0)
        {
            callbacks.NextFrame(() => CountDown(card));
        }
        else
        {
            RewardReceived?.Invoke();
        }
    }

    private void Close()
    {
        // A second press of the close button finds no showing and raises no second Hidden.
        if (showing is null)
            return;

        showing = null;
        presenter!.Hide();
        callbacks.NextFrame(() => Hidden?.Invoke());
    }

    private sealed record Showing(double EndsAt);
}
