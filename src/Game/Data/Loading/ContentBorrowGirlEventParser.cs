/*
 * Rebuilds the table of borrow-girl events under each event's own id. Parse gathers the records
 * from ReadBorrowGirlEvent in a local dictionary and hands it over at the end.
 */
namespace Velmire.Data;

internal sealed class ContentBorrowGirlEventParser(Content data) : ContentDataParser(data)
{
    /// <summary>Content without such events leaves those of the last load in place.</summary>
    public override void Parse(SRIContent content)
    {
        if (content.borrow_girl_event is not { Count: > 0 })
            return;

        var events = new Dictionary<int, BorrowGirlEventInfo>();
        foreach (var (key, info) in content.borrow_girl_event.ReadRequired((key, info) => (key, ReadBorrowGirlEvent(info))))
        {
            if (!events.ContainsKey(key) && !events.TryAdd(info.Id, info))
                throw new ContentException($"borrow_girl_event {key}: id {info.Id} is used twice");
        }

        // Assigned last, so a duplicate id that throws above leaves the earlier table as it was.
        Data.BorrowGirlEvent = events;
    }

    /// <summary>
    /// Status is set here, not read from the content, and missing photos become an empty list.
    /// </summary>
    private static BorrowGirlEventInfo ReadBorrowGirlEvent(SRIStaticDataBorrowGirlEvent info) => new()
    {
        Id = info.id,
        Title = info.title ?? "",
        Description = info.description ?? "",
        GirlToOpen = info.girl_to_open_id,
        FailModifier = info.fail_modifier,
        Photos = info.photos_ids ?? [],
        Status = SpecialEventStatus.InProgress,
    };
}
