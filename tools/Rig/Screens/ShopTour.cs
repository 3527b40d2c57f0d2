/*
 * Pictures the rewarded videos and their offers, the rating and feedback popups, and the shop on
 * different days. Run passes one game through three helpers, and each closes its popups so the
 * next can tap the menu. The shop's pictures depend on the calendar, which is moved on between
 * them.
 */
namespace Velmire.Rig.Screens;

public sealed class ShopTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Start(Players.Veteran);
        game.DismissPopups();
        ShowVideos(studio, game);
        ShowOpinions(studio, game);
        ShowShop(studio, game);
    }

    private static void ShowVideos(Studio studio, GameRig game)
    {
        game.Tap("video");
        studio.Shot("video_playing");
        game.WatchVideo();
        // The tap above started the first video; the second and third are started through
        // Entry.Ads. Each picture waits 210 frames.
        for (var card = 2; card <= 3; card++)
        {
            Entry.Ads.ShowRewardedVideo(AdsRewardType.powerUp);
            studio.Shot($"video_watched_{card}", after: 3.5f);
            game.WatchVideo();
        }

        // Goes through the enum itself, so a new offer type gets its picture without a change
        // here.
        foreach (var type in Enum.GetValues<AdsOfferPopupType>())
        {
            var offer = new AdsOfferPopupInfo { Type = type, SelectedGirl = Entry.Content.FindGirl(27) };
            Entry.Popups.ShowPopup(UIpopupType.AdsOfferPopup, offer);
            studio.Shot($"video_offer_{Studio.NameOf(type)}");
            game.ClosePopup();
        }
    }

    private static void ShowOpinions(Studio studio, GameRig game)
    {
        game.Tap("social");
        studio.Shot("social_offer");
        game.ClosePopup();

        Entry.Popups.ShowPopup(UIpopupType.RateUsPopup);
        studio.Shot("rate_us");
        game.Tap("star_3");
        // Typing goes straight to the input and does not wait for a field as a tap waits for its
        // node, so half a second is passed first.
        game.Pass(0.5f);
        game.Type("I would like more dates on the beach, and a cat.");
        studio.Shot("rate_us_feedback");
        game.Tap("send_button");
        studio.Shot("rate_us_thanks");
        game.ClosePopup();

        Entry.Popups.ShowPopup(UIpopupType.FeedbackPopup);
        game.Tap("feedback_email_placeholder");
        game.Type("robin@post.example");
        game.Tap("send_button");
        studio.Shot("feedback_form");
        game.ClosePopup();
    }

    private static void ShowShop(Studio studio, GameRig game)
    {
        game.Tap("page_shop");
        studio.Shot("shop_crystals");
        game.Tap("pack_1");
        studio.Shot("shop_test_purchase");
        game.ClosePopup();

        game.ChangeProfile(player => player.State.Counters.Dates = 30);
        // The skips add up: 2 days here, then 5, then 8.
        SkipDays(2);
        game.Tap("Cash");
        studio.Shot("shop_half_price");

        SkipDays(3);
        Entry.Popups.ShowPopup(UIpopupType.CrystallShopPopup, MenuTab.Crystals);
        studio.Shot("shop_popup_doubled");
        game.ClosePopup();

        SkipDays(3);
        Entry.Popups.ShowPopup(UIpopupType.CrystallShopPopup, MenuTab.Sales);
        studio.Shot("shop_popup_sales");
        game.ClosePopup();

        // Set after the last skip, so the five hours count from the date reached by then.
        var profile = Entry.Content.Profile;
        (profile.InterstitialAds, profile.AllowInterstitialAfterDatetime) = (true, profile.UtcNow.AddHours(5));
        game.Tap("Sales");
        studio.Shot("shop_sales");

        // Popups are dismissed after each return, since one left open could cover the next tap.
        void SkipDays(int days)
        {
            game.ComeBackAfter(TimeSpan.FromDays(days));
            game.DismissPopups();
        }
    }
}
