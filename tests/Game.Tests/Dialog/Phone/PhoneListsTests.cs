/*
 * Checks the list rules of the phone on hand-made data, without a running game: which photos and
 * messages are locked for want of places, how contacts are ordered and how a long message is
 * shortened.
 */
namespace Velmire.Game.Tests.Dialog;

public sealed class PhoneListsTests
{
    [Fact]
    public void The_oldest_photos_have_the_places_whatever_the_filter_shows()
    {
        // Places go by GettingOrder, not by the array's order. Photo 2 is a cross-promotion and
        // takes no place, and photo 9 isn't open, so with two places 1 and 3 fit while 4 and 5 are
        // locked.
        PhotoStaticData[] photos =
        [
            new() { Id = 5, GettingOrder = 5, IsOpen = true, IsFavorite = true },
            new() { Id = 1, GettingOrder = 1, IsOpen = true },
            new() { Id = 2, GettingOrder = 2, IsOpen = true, Type = PhotoType.Crosspromo },
            new() { Id = 3, GettingOrder = 3, IsOpen = true, IsFavorite = true },
            new() { Id = 4, GettingOrder = 4, IsOpen = true },
            new() { Id = 9 },
        ];

        var all = PhoneLists.Gallery(photos, 2, _ => true);
        var favorites = PhoneLists.Gallery(photos, 2, photo => photo.IsFavorite);

        Assert.Equal([(1, false), (2, false), (3, false), (4, true), (5, true)], Tiles(all));
        Assert.Equal([(3, false), (5, true)], Tiles(favorites));
        // Both figures ignore the filter: photos 1, 3, 4 and 5 need places, and two of them find
        // none.
        Assert.Equal((4, 2), (favorites.PlacesTaken, favorites.NotShowedCount));

        static IEnumerable<(int, bool)> Tiles(GalleryListing gallery) =>
            gallery.Tiles.Select(tile => (tile.Photo.Id, tile.IsLocked));
    }

    [Fact]
    public void The_newest_photo_messages_are_locked_and_idle_chat_does_not_count()
    {
        MessageType[] oldestFirst = [MessageType.GirlPhoto, MessageType.GirlPhoto, MessageType.GirlIdle, MessageType.GirlPhoto];
        var messages = oldestFirst
            .Select((type, i) => new MessageStaticData { Id = i, GettingOrder = i, Type = type, IsOpen = true });

        // Three photos for one place leave two to lock, counted from the newest: 3 and 1. Were the
        // idle message 2 counted, 1 would stay unlocked.
        var photoRows = PhoneLists.Inbox(messages, openPhotos: 3, capacity: 1)
            .Where(row => row.Message.Type == MessageType.GirlPhoto);

        Assert.Equal([(3, true), (1, true), (0, false)], photoRows.Select(row => (row.Message.Id, row.IsLocked)));
    }

    [Fact]
    public void Contacts_come_by_state_and_then_by_what_it_takes_to_meet_them()
    {
        CharacterStaticData[] girls =
        [
            new() { Id = 6, State = GirlState.Locked, OpenConditions = [new() { Count = 9 }] },
            new() { Id = 5, State = GirlState.Locked, OpenConditions = [new() { Count = 2 }] },
            new() { Id = 4, State = GirlState.Locked },
            new() { Id = 3, State = GirlState.NotAvaliable },
            new() { Id = 2, State = GirlState.Tired },
            new() { Id = 1, State = GirlState.Avaliable },
        ];

        // Among the locked girls, the one without conditions comes first, then the count of 2,
        // then the 9.
        Assert.Equal([1, 2, 3, 4, 5, 6], PhoneLists.Contacts(girls).Select(girl => girl.Id));
    }

    /// <summary>
    /// Fifty letters pass whole. Sixty without a space keep all their letters but still gain the
    /// dots, and a cut after a word drops the full stop that follows it.
    /// </summary>
    [Theory]
    [InlineData(50, "", "")]
    [InlineData(60, "", "...")]
    [InlineData(52, " and more", "...")]
    [InlineData(52, ". And more", "...")]
    public void A_long_message_is_cut_between_words(int letters, string rest, string ending) =>
        Assert.Equal(new string('a', letters) + ending, PhoneLists.Preview(new string('a', letters) + rest));
}
