/*
 * Checks the photo viewer, opened from the phone page or as a popup: turning photos by swipe,
 * hiding the message, closing by a pull, and the cases of borrowed, promoted and newly won photos.
 * Swipe makes the gesture and gives its motion time to finish, and Shown reads the photo then on
 * view.
 */
namespace Velmire.Game.Tests.Dialog;

public sealed class PhotoViewerTests : PhoneScenario
{
    private int Shown => Game.Popup<UIPhotoPopup>().Current!.Id;

    [Fact]
    public void Swipes_turn_the_photos_and_the_last_place_offers_more_in_front_of_the_viewer()
    {
        Game.Tap("photo_270");
        // The steps run on from one another. At the first photo a swipe to the right stays put; to
        // the left 119 units are too few and 120 turn the page.
        foreach (var (dx, expected) in new[] { (400, 270), (-119, 270), (-120, 184), (300, 270), (-300, 184), (-300, 271) })
        {
            Swipe(dx, 0);
            Assert.Equal(expected, Shown);
        }

        Assert.True(Game.Shows(Entry.Content.FindPhotoMessage(271)!.TextKey));

        // 271 has the last of the three places, so the next swipe brings the offer; with six more
        // places the same swipe reaches 185.
        Swipe(-300, 0);
        Assert.IsType<UIBuyGalleryPopup>(Game.TopPopup);
        Game.Tap("buy_6");
        Game.Settle();
        Game.Pass(0.5f);
        Swipe(-300, 0);
        Assert.Equal(185, Shown);
    }

    [Fact]
    public void A_tap_hides_the_message_and_only_a_long_pull_closes()
    {
        var message = Entry.Content.FindPhotoMessage(270)!.TextKey;
        Game.Tap("photo_270");
        Game.Tap("message_area");
        Assert.False(Game.Shows(message));
        Game.Tap("message_area");

        // A pull of 640 units leaves the viewer open with its message shown, and one unit more
        // closes it.
        Swipe(0, -640);
        Assert.Equal(1, Game.TopPopup!.Alpha);
        Assert.True(Game.Shows(message));

        Swipe(0, -641);
        Assert.Null(Game.TopPopup);
        Assert.False(Entry.UI.IsLocked);
    }

    [Fact]
    public void A_borrowed_photo_is_blurred_and_keeps_its_message_back()
    {
        // A visit in progress that lists photo 270 is what makes the viewer treat it as borrowed.
        var visit = Entry.Content.BorrowGirlEvent.Values.First();
        (visit.Status, visit.Photos) = (SpecialEventStatus.InProgress, [270]);

        Game.Tap("photo_270");

        Assert.Contains(Game.Popup<UIPhotoPopup>().FindAll<Node>(), node => node.Blur);
        Assert.True(Game.Shows("borrow_girl_event_lock_photo_text"));
    }

    [Fact]
    public void A_photo_of_a_locked_girl_from_another_game_is_shown_and_links_to_that_game()
    {
        var promo = Entry.Content.Crosspromo[0];
        promo.AndroidLink = "https://store.example/other";
        var photo = Entry.Content.FindPhoto(promo.PhotoId)!;
        var data = new NewPhotoPopupData { type = NewPhotoPopupType.newPhoto, photoData = photo };

        Entry.Popups.ShowPopup(UIpopupType.PhotoPopup, data);
        Game.Tap("crosspromo_photo_play");

        Assert.Contains(Game.TopPopup!.FindAll<Image>(), image => image.Sprite == photo.Icon);
        Assert.Equal([promo.AndroidLink], Game.Opened);
    }

    [Fact]
    public void A_won_photo_is_announced_with_its_message_and_only_the_view_button_confirms()
    {
        var confirmed = 0;
        var won = new NewPhotoPopupData { type = NewPhotoPopupType.newPhoto, photoData = Entry.Content.FindPhoto(184) };

        Entry.Popups.ShowPopup(UIpopupType.NewPhotoPopup, won, 2, _ => confirmed++);
        Game.Tap("shadow");
        won.girl = Entry.Content.FindGirl(18);
        // Both popups count in the same variable, so a total of 1 shows that the tap on the shadow
        // did not confirm.
        Entry.Popups.ShowPopup(UIpopupType.NewPhotoPopup, won, 2, _ => confirmed++);
        Assert.True(Game.Shows(Entry.Content.FindPhotoMessage(184)!.TextKey));
        Game.Tap("view_photo_button");

        Assert.Equal(1, confirmed);
    }

    private void Swipe(float dx, float dy)
    {
        Game.Swipe(new Vector2(0, 400), new Vector2(dx, 400 + dy));
        Game.Pass(0.3f);
    }
}
