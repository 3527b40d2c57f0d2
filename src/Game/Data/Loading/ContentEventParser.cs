/*
 * Replaces the list of events; null texts and image addresses become empty strings, and the id is
 * the entry's own field, not its key.
 */
namespace Velmire.Data;

internal sealed class ContentEventParser(Content data) : ContentDataParser(data)
{
    public override void Parse(SRIContent content) =>
        Data.Events = content.events.ReadOptional((_, info) => new EventInfo
        {
            Id = info.id,
            TitleKey = info.title ?? "",
            DescriptionKey = info.description ?? "",
            IconURL = info.icon_url ?? "",
            ImageURL = info.image_url ?? "",
            Priority = info.priority,
            DropItemId = info.drop_item_id,
        });
}
