/*
 * Copies item counts, messages, photos, gifts and rewards from a profile onto the loaded content.
 * The methods do not call one another; those that match entries do so by id and skip ids the
 * content lacks, so the content must be loaded first. Items, photos and gifts are changed in
 * place, whereas messages and rewards replace the collections in State.
 */
namespace Velmire.Data;

/// <summary>Merges what the player owns. Except for gifts, each list is the whole truth: what it leaves out is gone.</summary>
internal static class CollectionParser
{
    /// <summary>An empty list is the exception, and changes nothing.</summary>
    public static void ParseItems(Content data, SRIProfile wire)
    {
        if (wire.player_item is not { Count: > 0 })
            return;

        // Where an item_id repeats, the first entry counts: 3 and then 5 for one item give 3. An
        // item without an entry gets 0.
        var stock = wire.player_item.Entries().IndexBy(entry => entry.item_id);
        foreach (var item in data.Items)
            item.Count = stock.GetValueOrDefault(item.Id)?.count ?? 0;
    }

    public static void ParseMessages(Content data, SRIProfile wire)
    {
        if (wire.player_message is null)
            return;

        var messages = data.Messages.IndexBy(message => message.Id);
        data.State.Messages = [];
        foreach (var entry in wire.player_message.Entries())
        {
            // An unknown id yields null here and is skipped. The result of Copy takes the received
            // state, and a message listed twice is added twice.
            if (messages.GetValueOrDefault(entry.message_id)?.Copy() is not { } received)
                continue;

            received.IsOpen = true;
            received.GettingOrder = entry.getting_order;
            data.State.Messages.Add(received);
        }
    }

    public static void ParsePhotos(Content data, SRIProfile wire)
    {
        if (wire.player_photo is null)
            return;

        // Closing comes before the loop that opens the listed photos again. A photo that stays
        // closed keeps its IsFavorite and GettingOrder.
        data.Photos.ForEach(photo => photo.IsOpen = false);
        var photos = data.Photos.IndexBy(photo => photo.Id);
        foreach (var entry in wire.player_photo.Entries())
        {
            if (!photos.TryGetValue(entry.photo_id, out var photo))
                continue;

            photo.IsOpen = true;
            photo.IsFavorite = entry.is_favourite;
            photo.GettingOrder = entry.getting_order;
        }
    }

    /// <summary>A listed gift is owned, and stays so.</summary>
    public static void ParseGifts(Content data, SRIProfile wire)
    {
        var girls = data.Girls.IndexBy(girl => girl.Id);
        foreach (var entry in wire.player_girl_gift.Entries())
            girls.GetValueOrDefault(entry.girl_id)?.Gifts.Find(gift => gift.Id == entry.gift_id)?.Owned = true;
    }

    public static void ParseRewards(Content data, SRIProfile wire)
    {
        if (wire.rewards is null)
            return;

        // Nothing is matched against the content: the keys are kept as they come, and an entry
        // without items gets an empty list. An empty map clears the earlier rewards.
        data.State.Rewards = wire.rewards.ToDictionary(entry => entry.Key, entry => new Rewards
        {
            reason = entry.Value.reason,
            items = (entry.Value.items ?? []).ConvertAll(item => new RewardsItem
            {
                RewardType = item.reward_type,
                Parameter = item.parameter,
                Count = item.count,
            }),
        });
    }
}
