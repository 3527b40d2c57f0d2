/*
 * Shows a row with a countdown to the moment from which interstitials are allowed, and a fixed
 * text once that moment has passed. Initialize picks the wording, decides whether the row is
 * visible and starts the timer. Losing focus or being disabled stops the timer, and regaining
 * focus starts it again.
 */
namespace Velmire;

/// <summary>Tells a player who is shown interstitials how long it is until they begin.</summary>
public sealed class UIAdsNotification : Row
{
    private readonly LocalizedText description;
    private readonly LocalizedText time;
    private TaskHandle? timer;

    public UIAdsNotification() : base(Kit.Spacing)
    {
        this.Sized(0, 130).FillWidth().Padded(new Insets(28, 14)).On(Theme.Well).With(
            Kit.Icon("icon_ads", 84),
            Kit.Text(TextStyle.Caption).Fitted(0, 100).Flexible().Aligned(Anchor.Left).As(out description),
            Kit.Text(TextStyle.Heading).Fitted(240, 100).As(out time));
    }

    public void Initialize()
    {
        var profile = Entry.Content.Profile;
        description.SetLocalizationKey(profile.abGroupData.IsGeneral ? "sale_ads_notification_3" : "sale_ads_notification_3_b");
        // Must come before RestartTimer, which starts a countdown only while the row is active in
        // the hierarchy.
        Active = profile.InterstitialAds && !profile.InterstitialIsDisabled;
        RestartTimer();
    }

    protected override void OnDisabled() => timer?.Stop();

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            RestartTimer();
        else
            timer?.Stop();
    }

    private void RestartTimer()
    {
        // The old countdown is stopped first, so that two never write to the same text.
        timer?.Stop();
        if (ActiveInHierarchy)
            timer = Run(CountDown());
    }

    private IEnumerator CountDown()
    {
        var profile = Entry.Content.Profile;
        // The rest is worked out from the clock on each pass, not counted down, so a pause without
        // focus does not make it lag.
        while (profile.AllowInterstitialAfterDatetime > profile.UtcNow)
        {
            time.text = (profile.AllowInterstitialAfterDatetime - profile.UtcNow).ToString(@"hh\:mm\:ss");
            yield return Wait.Seconds(1);
        }
        time.SetLocalizationKey("sale_ads_notification_2");
    }
}
