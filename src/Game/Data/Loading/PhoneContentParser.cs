/*
 * Builds the message and photo records from the content tables through ReadRequired, so a missing
 * table or a null entry throws a ContentException, while an absent text or resource name becomes
 * an empty string.
 */
namespace Velmire.Data;

/// <summary>Reads what the phone can come to hold: messages and photos.</summary>
internal static class PhoneContentParser
{
    public static void ParseMessages(Content data, SRIContent content) =>
        data.Messages = content.message.ReadRequired((_, message) => new MessageStaticData
        {
            Id = message.id,
            Type = message.type,
            TextKey = message.message ?? "",
            GirlId = message.girl_id,
            DateCount = message.dating_level_to_open,
            PhotoId = message.photo_id,
        });

    /// <summary>
    /// Id is the entry's own id; the table key is ignored here, as it is for messages.
    /// </summary>
    public static void ParsePhotos(Content data, SRIContent content) =>
        data.Photos = content.photo.ReadRequired((_, photo) => new PhotoStaticData
        {
            Id = photo.id,
            Type = photo.type,
            PhotoResId = photo.image ?? "",
            IconPhotoResId = photo.icon ?? "",
            IsAnimated = photo.is_animated,
        });
}
