/*
 * Opens the listed photos in place in Data.Photos; an absent list changes nothing, while an empty
 * one closes them all.
 */
namespace Velmire.Data;

/// <summary>The list is the whole truth: what it leaves out is gone.</summary>
internal sealed class PhotoParser(Content data) : ProfileDataParser(data)
{
    public override void Parse(SRIProfile wire)
    {
        if (wire.player_photo is null)
            return;

        // Must come before the loop, which opens the listed photos again. Closed photos keep
        // IsFavorite and GettingOrder.
        Data.Photos.ForEach(photo => photo.IsOpen = false);
        var photos = Data.Photos.IndexBy(photo => photo.Id);
        foreach (var entry in wire.player_photo.Entries())
        {
            if (!photos.TryGetValue(entry.photo_id, out var photo))
                continue;

            photo.IsOpen = true;
            photo.IsFavorite = entry.is_favourite;
            photo.GettingOrder = entry.getting_order;
        }
    }
}
