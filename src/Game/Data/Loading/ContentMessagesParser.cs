/*
 * Replaces the messages; the level in dating_level_to_open is stored as DateCount, and a message
 * without text gets an empty key.
 */
namespace Velmire.Data;

internal sealed class ContentMessagesParser(Content data) : ContentDataParser(data)
{
    public override void Parse(SRIContent content) =>
        Data.Messages = content.message.ReadRequired((_, message) => new MessageStaticData
        {
            Id = message.id,
            Type = message.type,
            TextKey = message.message ?? "",
            GirlId = message.girl_id,
            DateCount = message.dating_level_to_open,
            PhotoId = message.photo_id,
        });
}
