/*
 * Plays through the phone page by tapping named nodes, and compares what the screen, the client's
 * main data and the server's saved player say afterwards. The tests start from the state that
 * PhoneScenario sets up, so their numbers rest on its photos, places, 1000 coins and 5 crystals.
 */
namespace Velmire.Game.Tests.Dialog;

public sealed class PhonePageTests : PhoneScenario
{
    private IEnumerable<string> Tiles => Game.All<UIPhotoElement>().Select(tile => tile.Name);

    [Fact]
    public void A_star_is_saved_and_the_filter_keeps_its_girl_when_another_joins_it()
    {
        Game.Tap("star_271");
        Choose(Entry.Locale.Get("phone_favorited"));
        Assert.Equal(["photo_271"], Tiles);
        Assert.Equal([271], Game.Saved.FavoritePhotos);

        Choose("ZURI");
        // The new photo is Hana's, so the list must stay on Zuri's two when it arrives.
        Game.ChangeProfile(player => player.AddPhoto(120));
        Assert.Equal(["photo_184", "photo_185"], Tiles);
        Choose("HANA");
        Assert.Equal(["photo_120"], Tiles);

        void Choose(string option)
        {
            Game.Tap("photo_filter");
            Game.Tap(option);
        }
    }

    [Fact]
    public void A_locked_photo_sells_places_and_the_server_agrees()
    {
        // Photo 272 came fifth and there are three places, so tapping it brings up the offer; six
        // more places cost 300 coins.
        Game.Tap("photo_272");
        Game.Tap("buy_6");
        Assert.Equal((9, 700), (Main.PhotoMaxCount, Main.SoftCurrency));
        Assert.Contains("5/9", Game.Texts);

        Game.Tap("photo_272");
        Assert.Equal(272, Game.Popup<UIPhotoPopup>().Current!.Id);
        // The restart makes the client load its state again, which shows whether the server booked
        // the same purchase.
        Game.Restart();
        Assert.Equal((9, 700), (Main.PhotoMaxCount, Main.SoftCurrency));
    }

    [Fact]
    public void A_player_who_is_short_gets_the_places_after_the_shop()
    {
        Game.Tap("enlarge_gallery");
        // Five crystals don't cover this pack, so the places stay at 3 until a shop pack is
        // bought; then the purchase goes through without a second tap and makes 18.
        Game.Tap("buy_15");
        Assert.Equal(3, Main.PhotoMaxCount);

        Game.BuyPack(1);

        Game.Until(() => Main.PhotoMaxCount == 18);
        Assert.Equal((18, Main.HardCurrency), (Game.Saved.GallerySize, Game.Saved.Crystals));
    }

    [Fact]
    public void Room_is_offered_until_every_photo_fits_and_any_number_of_packs_is_listed()
    {
        var answers = new List<string>();
        var packs = Entry.Content.Profile.abGroupData.GallerySlots;
        for (var size = 40; size < 48; size++)
            packs[size] = new(CurrencyType.Ads, 1, size);
        // From -2 the first pack of six gives 4 places for 5 photos, which is still too few and
        // brings no answer; the second gives 10 and reports room.
        Main.PhotoMaxCount = -2;

        RequireRoom();
        Game.Tap("buy_47");
        Assert.Equal(["gave up"], answers);

        RequireRoom();
        Game.Tap("buy_6");
        Assert.Single(answers);
        Game.Tap("buy_6");
        Assert.Equal(["gave up", "room"], answers);

        void RequireRoom() => GalleryPurchase.RequireRoom(() => answers.Add("room"), () => answers.Add("gave up"));
    }

    [Fact]
    public void Messages_clear_their_badge_and_open_their_photo_or_the_offer()
    {
        Entry.Activity.SetActivityItem(ActivityType.NewMessage, 2);
        Game.Tap("Messages");
        Assert.Equal(0, Entry.Activity.GetActivityCount(ActivityType.NewMessage));

        // 185 came fourth and has no place, while 271 came third and has the last one.
        Game.Tap("message_185");
        Game.Popup<UIBuyGalleryPopup>();
        Game.ClosePopup();
        Game.Tap("message_271");
        Assert.Equal(271, Game.Popup<UIPhotoPopup>().Current!.Id);
    }

    [Fact]
    public void A_contact_leads_to_a_visit_unless_she_is_locked()
    {
        Game.Tap("Girls");
        Game.Tap("contact_12");
        Assert.Null(Game.TopPopup);

        Game.Tap("contact_18");
        Game.Tap("visit_button");
        Game.Window<UIDialogWindow>();
        Assert.Equal(18, Main.SelectedGirl!.Id);
    }

    [Theory]
    [InlineData(LocalizationLanguage.English, "Zuri is at the ")]
    [InlineData(LocalizationLanguage.Russian, "Зури ждёт тебя: ")]
    [InlineData(LocalizationLanguage.Japanese, "ズーリが待っています：")]
    [InlineData(LocalizationLanguage.Chinese, "祖莉在等你：")]
    public void A_contact_says_where_she_is_with_spaces_only_in_the_languages_that_use_them(
        LocalizationLanguage language, string status)
    {
        Entry.Locale.ChangeLocalizationLanguage(language);
        Game.Tap("Girls");
        Assert.Contains(Game.Texts, text => text.StartsWith(status, StringComparison.Ordinal));
    }

    [Fact]
    public void A_name_in_a_Chinese_contact_is_never_cut_at_the_end_of_a_line()
    {
        Entry.Locale.ChangeLocalizationLanguage(LocalizationLanguage.Chinese);
        Game.Tap("Girls");
        var name = Entry.Locale.Get("girl_7_name");
        var label = Game.All<Label>().First(label => label.Text.Contains(name, StringComparison.Ordinal));
        var at = label.Text.IndexOf(name, StringComparison.Ordinal);
        // The carets at all letters of the name must share one height, which means that the name
        // stands on one line.
        Assert.Single(Enumerable.Range(at, name.Length).Select(i => label.CaretAt(i).Y).Distinct());
    }
}
