/*
 * Exercises rewarded videos and interstitials through Entry.Ads and the built-in HouseVideo, which
 * can be told to fail at loading or at display. The rig is only constructed in the field, and each
 * test calls Start itself, so failures can be set up before the first video loads. The tests watch
 * the screen lock, the rewards and the loading of the next video, since a mistake there could
 * leave the player stuck.
 */
namespace Velmire.Game.Tests.Shop;

public sealed class VideoTests : IDisposable
{
    private readonly GameRig game = new(Players.TutorialDone);

    private HouseVideo Video => (HouseVideo)game.Platform.Video;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_maps_video_pays_at_its_start_and_locks_the_screen_until_it_is_watched()
    {
        Start();
        var before = Wealth(game.Saved);
        game.Tap("video");
        Assert.True(Entry.UI.IsLocked);
        var after = Wealth(game.Saved);
        // The reward is already saved at this point, before the video has been watched, and the
        // profile agrees with it.
        Assert.True(after > before);
        Assert.Equal(after, Entry.Content.Profile.SoftCurrency + Entry.Content.Profile.HardCurrency);
        Assert.Equal("resourcesvideo_a", (string?)game.Events(AnalyticEventType.show_ads).Single()["placement"]);

        game.Pass(2);
        // Still locked after 2 seconds and free after 3.2, when the video can be closed.
        Assert.True(Entry.UI.IsLocked);
        game.Pass(1.2f);
        Assert.False(Entry.UI.IsLocked);
        game.WatchVideo();
        Assert.Empty(game.All<HouseVideoCard>());
        Assert.DoesNotContain(game.All<OfferIcon>(), icon => icon.Name == "video");

        static int Wealth(LocalServer.PlayerState saved) => saved.Coins + saved.Crystals;
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    [InlineData("display failure")]
    public void A_video_that_breaks_off_frees_the_screen_and_the_next_one_loads(string cause)
    {
        Start();
        Video.FailsToDisplay = cause == "display failure";
        Entry.Ads.ShowRewardedVideo(AdsRewardType.turns);
        game.Pass(0.5f);
        // A popup opened during the video must survive it and be on top again afterwards.
        Entry.Popups.ShowPopup(UIpopupType.FeedbackPopup);
        game.Step();
        if (cause == "close button")
            game.Tap("close_video");
        else if (cause == "back key")
            game.Back();

        game.Step(5);
        Assert.False(Entry.UI.IsLocked);
        Assert.Empty(game.All<HouseVideoCard>());
        Assert.IsType<UIFeedbackPopup>(game.TopPopup);
        // The next rewarded video has loaded, which does not make an interstitial ready.
        Assert.True(Entry.Ads.IsReady(AdsToShowType.rewardedVideo));
        Assert.False(Entry.Ads.IsReady(AdsToShowType.interstitial));

        // The broken video has still used up the extra turn's video, until the reset allows
        // another.
        Assert.False(Entry.Ads.CanWatchAdsForExtraTurn);
        Entry.Ads.ResetAdsForTurn();
        Assert.True(Entry.Ads.CanWatchAdsForExtraTurn);
    }

    [Fact]
    public void Without_a_video_nothing_is_granted_and_loading_backs_off_until_one_arrives()
    {
        var failures = new List<float>();
        // Set before Start, so that the very first load fails and is recorded too.
        Video.FailsToLoad = true;
        Video.LoadFailed += () => failures.Add(Clock.UnscaledTime);
        Start();
        var rewards = 0;
        Entry.Ads.onAdsShowed += (_, _) => rewards++;
        Entry.Ads.ShowRewardedVideo(AdsRewardType.energy);
        game.Until(() => game.Shows("ads_is_not_ready"));
        Assert.Equal((0, false), (rewards, Entry.UI.IsLocked));

        game.Until(() => failures.Count == 8, seconds: 200);
        // Eight failures give seven pauses, doubling from 2 and held at 64. They add up to 190
        // seconds, within the 200 allowed.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Pauses());

        Video.FailsToLoad = false;
        // The pause under way can last 64 seconds, so the wait must be longer.
        game.Until(() => Entry.Ads.IsReady(AdsToShowType.anyType), seconds: 70);
        failures.Clear();
        Video.FailsToLoad = Video.FailsToDisplay = true;
        game.Tap("video");
        game.Until(() => failures.Count == 2);
        // A successful load has reset the back-off, so the first pause is 2 again rather than 64.
        Assert.Equal([2], Pauses());

        // Pairs each failure with the next one and rounds the gap to whole seconds, as frames make
        // it inexact.
        IEnumerable<int> Pauses() => failures.Zip(failures.Skip(1), (earlier, later) => (int)MathF.Round(later - earlier));
    }

    [Fact]
    public void Interstitials_need_every_condition()
    {
        Start();
        var profile = Entry.Content.Profile;
        Action[] obstacles =
        [
            () => profile.InterstitialAds = false,
            () => profile.InterstitialFinishGame = false,
            () => profile.InterstitialIsDisabled = true,
            () => profile.InterstitialStartDate = 1,
            () => profile.AllowInterstitialAfterDatetime = profile.UtcNow,
        ];
        // Everything is put right before each obstacle, and the first assertion proves it, so a
        // refusal can come only from the one condition just spoiled. The last obstacle shows that
        // the set time must have passed, not merely been reached.
        foreach (var obstacle in obstacles)
        {
            (profile.InterstitialAds, profile.InterstitialFinishGame, profile.InterstitialIsDisabled) = (true, true, false);
            (profile.InterstitialStartDate, profile.AllowInterstitialAfterDatetime) = (0, profile.UtcNow.AddSeconds(-1));
            Assert.True(Entry.Ads.CanWatchInterstitial(AdsRewardType.interstitial_after));
            obstacle();
            Assert.False(Entry.Ads.CanWatchInterstitial(AdsRewardType.interstitial_after));
        }
    }

    [Theory]
    [InlineData(AdsOfferPopupType.CalendarReward, "video", true)]
    [InlineData(AdsOfferPopupType.RefillGirlEnergy, "pay", false)]
    public void The_offer_reports_the_choice_and_closes(AdsOfferPopupType type, string button, bool isVideo)
    {
        Start();
        // Starts as null, so a callback that did not run cannot pass for a false answer.
        bool? answer = null;
        Entry.Popups.ShowPopup(UIpopupType.AdsOfferPopup,
            new AdsOfferPopupInfo { Type = type, callback = chosen => answer = chosen });
        game.Tap(button);
        Assert.Equal(isVideo, answer);
        Assert.Null(game.TopPopup);
    }

    private void Start()
    {
        game.LaunchAndLoad();
        game.DismissPopups();
    }
}
