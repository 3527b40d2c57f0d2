namespace Velmire.Data;

public static class PhotoQueries
{
    /// <summary>The message with which a girl sends the photo.</summary>
    public static MessageStaticData? FindPhotoMessage(this Content content, int? photoId) => photoId == null
        ? null
        : content.Messages.Find(message => message.Type == MessageType.GirlPhoto && message.PhotoId == photoId);

    public static CharacterStaticData? FindPhotoSender(this Content content, int? photoId) =>
        content.FindGirl(content.FindPhotoMessage(photoId)?.GirlId);

    /// <summary>A borrowed girl's photos stay blurred for as long as her event runs.</summary>
    public static bool IsPhotoBorrowed(this Content content, int? photoId) =>
        photoId is { } id
        && content.BorrowGirlEvent.Values
            .Any(visit => visit.Status == SpecialEventStatus.InProgress && visit.Photos.Contains(id));

    /// <summary>The key of a message's text, or of the notice that stands in for it while its photo is blurred.</summary>
    public static string ShownTextKey(this Content content, MessageStaticData message) =>
        content.IsPhotoBorrowed(message.PhotoId) ? "borrow_girl_event_lock_photo_text" : message.TextKey;
}
