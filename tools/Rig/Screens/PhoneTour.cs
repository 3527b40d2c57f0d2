/*
 * Pictures the phone pages first with an empty album, then filled, and ends with the photo and
 * outfit popups. Taps lead through gallery, filter, single photos, messages and girls; the popups
 * are opened through Entry with data built from the content. The closing steps change shared
 * content, so their order matters.
 */
namespace Velmire.Rig.Screens;

public sealed class PhoneTour : ITour
{
    /// <summary>
    /// The ids given to the player. Those tapped below, such as 184, 192, 78, 901 and 276, are
    /// among them.
    /// </summary>
    private static readonly int[] Album = [270, 184, 192, 271, 901, 78, 185, 272, 273, 186, 274, 187, 275, 188, 276];

    public void Run(Studio studio)
    {
        var game = studio.Start(Players.TutorialDone, Players.Rich);
        game.DismissPopups();
        game.Tap("page_phone");
        studio.Shot("phone_empty");

        // Comes after the empty phone's picture, because it fills the album of the running game.
        game.ChangeProfile(player =>
        {
            Array.ForEach(Album, player.AddPhoto);
            player.State.Messages.Add(1271);
        });
        game.DismissPopups();
        game.Tap("star_184");
        studio.Shot("phone_gallery");
        game.Tap("photo_filter");
        studio.Shot("phone_filter");
        // This node is named by its translated text, so the name is looked up in the language of
        // the run.
        game.Tap(Entry.Locale.Get("phone_all_photos"));
        foreach (var (id, name) in new[] { (192, "animated"), (78, "crosspromo"), (901, "comics") })
        {
            game.Tap($"photo_{id}");
            studio.Shot($"photo_{name}");
            game.ClosePopup();
        }

        game.Tap("photo_276");
        studio.Shot("phone_buy_gallery");
        game.ClosePopup();
        game.Tap("Messages");
        studio.Shot("phone_messages");
        game.Tap("Girls");
        studio.Shot("phone_girls");

        // Girl 27 must exist in the content and have at least two outfits, as index 1 is taken
        // below.
        var girl = Entry.Content.FindGirl(27)!;
        var won = Entry.Content.FindPhoto(271);
        var photo = new NewPhotoPopupData { type = NewPhotoPopupType.newPhoto, girl = girl, photoData = won };
        var outfit = new NewPhotoPopupData { type = NewPhotoPopupType.outfit, girl = girl, outfitData = girl.Outfits[1] };
        Show("photo_won", UIpopupType.NewPhotoPopup, photo);
        Show("outfit_won", UIpopupType.NewPhotoPopup, outfit);
        Show("outfit_viewer", UIpopupType.PhotoPopup, outfit);

        // Puts photo 271, the one already held in the popup data, into a visit in progress. The
        // same data is then shown again, so this must follow the earlier pictures.
        var visit = Entry.Content.BorrowGirlEvent.Values.First();
        (visit.Status, visit.Photos) = (SpecialEventStatus.InProgress, [271]);
        Show("photo_borrowed", UIpopupType.PhotoPopup, photo);

        // Hides the popup after its picture, so that each one starts with none left open.
        void Show(string name, UIpopupType type, NewPhotoPopupData data)
        {
            Entry.Popups.ShowPopup(type, data);
            studio.Shot(name);
            Entry.Popups.HideAll();
        }
    }
}
