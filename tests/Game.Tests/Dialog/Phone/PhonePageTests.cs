namespace Velmire.Game.Tests.Dialog;

public sealed class PhonePageTests : PhoneScenario
{
    private IEnumerable<string> Tiles => Game.All<UIPhotoElement>().Select(tile => tile.Name);

    [Fact]
    public void AStarIsSavedAndTheFilterKeepsItsGirlWhenAnotherJoinsIt()
    {
        Game.Tap("star_271");
        Choose(Entry.Locale.Get("phone_favorited"));
        Assert.Equal(["photo_271"], Tiles);
        Assert.Equal([271], Game.Saved.FavoritePhotos);

        Choose("ZURI");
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
    public void ALockedPhotoSellsPlacesAndTheServerAgrees()
    {
        Game.Tap("photo_272");
        Game.Tap("buy_6");
        Assert.Equal((9, 700), (Main.PhotoMaxCount, Main.SoftCurrency));
        Assert.Contains("5/9", Game.Texts);

        Game.Tap("photo_272");
        Assert.Equal(272, Game.Popup<UIPhotoPopup>().Current!.Id);
        Game.Restart();
        Assert.Equal((9, 700), (Main.PhotoMaxCount, Main.SoftCurrency));
    }

    [Fact]
    public void APlayerWhoIsShortGetsThePlacesAfterTheShop()
    {
        Game.Tap("enlarge_gallery");
        Game.Tap("buy_15");
        Assert.Equal(3, Main.PhotoMaxCount);

        Game.BuyPack(1);

        Game.Until(() => Main.PhotoMaxCount == 18);
        Assert.Equal((18, Main.HardCurrency), (Game.Saved.GallerySize, Game.Saved.Crystals));
    }

    [Fact]
    public void RoomIsOfferedUntilEveryPhotoFitsAndAnyNumberOfPacksIsListed()
    {
        var answers = new List<string>();
        var packs = Entry.Content.Profile.abGroupData.GallerySlots;
        for (var size = 40; size < 48; size++)
            packs[size] = new(CurrencyType.Ads, 1, size);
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
    public void MessagesClearTheirBadgeAndOpenTheirPhotoOrTheOffer()
    {
        Entry.Activity.SetActivityItem(ActivityType.NewMessage, 2);
        Game.Tap("Messages");
        Assert.Equal(0, Entry.Activity.GetActivityCount(ActivityType.NewMessage));

        Game.Tap("message_185");
        Game.Popup<UIBuyGalleryPopup>();
        Game.ClosePopup();
        Game.Tap("message_271");
        Assert.Equal(271, Game.Popup<UIPhotoPopup>().Current!.Id);
    }

    [Fact]
    public void AContactLeadsToAVisitUnlessSheIsLocked()
    {
        Game.Tap("Girls");
        Game.Tap("contact_12");
        Assert.Null(Game.TopPopup);

        Game.Tap("contact_18");
        Game.Tap("visit_button");
        Game.Window<UIDialogWindow>();
        Assert.Equal(18, Main.SelectedGirl!.Id);
    }
}
