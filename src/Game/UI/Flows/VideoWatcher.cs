namespace Velmire.UI;

/// <summary>Asks for a rewarded video and hears of its end once, however often it asked, while its screen lasts.</summary>
public sealed class VideoWatcher : Node
{
    private readonly Action<bool, AdsRewardType> ended;
    private AdsRewardType wanted;

    public VideoWatcher(Action<bool, AdsRewardType> ended)
    {
        this.ended = ended;
        IgnoreLayout = true;
        var ads = Entry.Ads;
        Destroyed += () => ads.onAdsShowed -= OnAdsShowed;
    }

    /// <summary>Keeps waiting when a video ends that was watched for something else.</summary>
    public bool IgnoresOtherRewards { get; init; }

    public void Show(AdsRewardType reward)
    {
        wanted = reward;
        Entry.Ads.onAdsShowed -= OnAdsShowed;
        Entry.Ads.onAdsShowed += OnAdsShowed;
        Entry.Ads.ShowRewardedVideo(reward);
    }

    private void OnAdsShowed(bool success, AdsRewardType reward)
    {
        if (IgnoresOtherRewards && reward != wanted)
            return;
        Entry.Ads.onAdsShowed -= OnAdsShowed;
        ended(success, reward);
    }
}
