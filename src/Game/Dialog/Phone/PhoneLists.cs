namespace Velmire.UI;

/// <param name="NotShowedCount">The photos within the capacity that the filter hides.</param>
public sealed record GalleryListing(List<(PhotoStaticData Photo, bool IsLocked)> Tiles, int NotShowedCount, int PlacesTaken);

/// <summary>What the phone's three tabs list, in which order, and what of it is locked.</summary>
public static class PhoneLists
{
    private const int PreviewLength = 50;

    /// <summary>The oldest photos have the places, whatever the filter shows. One from another game takes none.</summary>
    public static GalleryListing Gallery(IEnumerable<PhotoStaticData> photos, int capacity, Func<PhotoStaticData, bool> filter)
    {
        var tiles = new List<(PhotoStaticData, bool)>();
        var (taken, hidden) = (0, 0);
        foreach (var photo in photos.Where(photo => photo.IsOpen).OrderBy(photo => photo.GettingOrder))
        {
            if (filter(photo))
                tiles.Add((photo, taken >= capacity));
            else if (taken < capacity)
                hidden++;

            if (photo.Type != PhotoType.Crosspromo)
                taken++;
        }

        return new GalleryListing(tiles, hidden, taken);
    }

    /// <summary>Newest first; as many of the newest are locked as there are photos without a place.</summary>
    public static List<(MessageStaticData Message, bool IsLocked)> Inbox(
        IEnumerable<MessageStaticData> messages, int openPhotos, int capacity)
    {
        var rows = new List<(MessageStaticData, bool)>();
        foreach (var message in messages.Where(message => message.IsOpen).OrderByDescending(message => message.GettingOrder))
            rows.Add((message, message.Type == MessageType.GirlIdle || openPhotos-- > capacity));
        return rows;
    }

    /// <summary>Those who can be visited first, and the locked ones in the order in which they will open.</summary>
    public static IEnumerable<CharacterStaticData> Contacts(IEnumerable<CharacterStaticData> girls) => girls
        .OrderBy(girl => girl.State switch
        {
            GirlState.Avaliable => 0,
            GirlState.Tired => 1,
            GirlState.NotAvaliable => 2,
            _ => 3,
        })
        .ThenBy(girl => girl.OpenConditions.FirstOrDefault()?.Count);

    /// <summary>The start of a long message, cut between two words.</summary>
    public static string Preview(string text)
    {
        if (text.Length <= PreviewLength)
            return text;
        var space = text.IndexOf(' ', PreviewLength);
        // A stop or a comma at the cut would run into the dots.
        return (space < 0 ? text : text[..space]).TrimEnd('.', ',', ':', ';', '…') + "...";
    }
}
