/*
 * Turns the parts of a girl's content that concern progress into records, for ReadGirl to put into
 * the finished girl. The methods share the item and gem indexes that the reader builds when it is
 * created. Unknown items are left out of affection rewards and outfits, whereas a missing gem
 * colour stops the load once a skill level has to be matched to it.
 */
namespace Velmire.Data;

// What the player can unlock with a girl: gem skills, super dates, gifts, affection goals and outfits.
internal sealed partial class GirlReader
{
    /// <summary>
    /// The order here is the order of the tracks in each girl's GemUpgrades.
    /// </summary>
    private static readonly IReadOnlyList<GemType> TrackColors = [GemType.Red, GemType.Green, GemType.Blue, GemType.Orange];

    /// <summary>
    /// Gives one track per colour, even when the girl has no levels for it. Levels whose gem
    /// belongs to none of the four colours are dropped.
    /// </summary>
    private List<GirlUpgrade> ReadGemTracks(SRIStaticDataGirl girl)
    {
        var levels = girl.girl_upgrades.ReadRequired((_, level) => level);
        return [.. TrackColors.Select(color => new GirlUpgrade
        {
            UpgradeType = color,
            Upgrades = [.. levels.Where(level => level.gem_id == GemId(color)).Select(ReadUpgrade)],
        })];
    }

    /// <summary>
    /// Called for each level that is compared, so a girl without levels does not fail over a
    /// missing gem.
    /// </summary>
    private int GemId(GemType color) =>
        gems.TryGetValue(color, out var gem) ? gem.ID : throw new ContentException($"girl_upgrades needs a gem of type {color}");

    private static Upgrade ReadUpgrade(SRIStaticDataGirlUpgrade level) => new()
    {
        UpgradeLevel = level.upgrade_level,
        ScoreFactor = level.score_multiplier,
        ItemId = level.item_id,
        ItemCounts = level.items_to_next_level,
    };

    // The wire lists items, not levels. A level takes the photo of its first entry, an item the count of its last.
    private static List<SuperDateStaticData> ReadSuperDates(SRIStaticDataGirl girl) =>
        girl.super_dating_items.ReadRequired((_, entry) => entry)
            .GroupBy(entry => entry.super_dating_level)
            .Select(level => new SuperDateStaticData
            {
                Level = level.Key,
                PhotoId = level.First().photo_id,
                ItemsToUnlock = level
                    .GroupBy(entry => entry.item_id)
                    .Select(item => new ItemToUnlock { ItemsId = item.Key, Count = item.Last().item_count })
                    .ToList(),
            })
            .ToList();

    private static GiftStaticData ReadGift(SRIStaticDataGift gift) => new()
    {
        Id = gift.id,
        GirlId = gift.girl_id,
        TitleKey = gift.title ?? "",
        IconResourceId = gift.icon ?? "",
        CurrencyCostType = gift.currency,
        CurrencyCostValue = gift.cost,
        Modifiers = gift.gift_modifiers.ReadRequired((_, modifier) => new GiftModifierData
        {
            Type = modifier.type,
            Value = modifier.percent_value,
        }),
    };

    /// <summary>
    /// Null rewards give an empty list, and a reward that is null or names an unknown item is
    /// skipped. The rest are copies, so their counts stay apart from the player's stock.
    /// </summary>
    private AffectionInfo ReadAffection(SRIStaticDataAffection affection) => new()
    {
        Id = affection.id,
        Type = affection.type,
        Title = affection.title ?? "",
        Description = affection.description ?? "",
        Icon = affection.icon ?? "",
        MaxProgress = affection.max_progress,
        Rewards = (affection.rewards ?? [])
            .Where(reward => reward is not null && items.ContainsKey(reward.item_id))
            .Select(reward => items[reward.item_id].Copy(reward.item_id, reward.count))
            .ToList(),
    };

    /// <summary>
    /// OfType removes the nulls that ReadOutfit returns for unknown items. OrderBy is stable, so
    /// outfits of the same type keep their order.
    /// </summary>
    private List<GirlOutfitInfo> ReadOutfits(SRIStaticDataGirl girl) =>
        [.. girl.girl_outfits.ReadOptional(ReadOutfit).OfType<GirlOutfitInfo>().OrderBy(outfit => outfit.Type)];

    /// <summary>
    /// The id is the outfit's key in the content. IsAvailable is not set and therefore starts as
    /// false.
    /// </summary>
    private GirlOutfitInfo? ReadOutfit(int id, SRIStaticDataOutfit outfit)
    {
        if (!items.TryGetValue(outfit.item_id, out var item))
            return null;

        return new GirlOutfitInfo
        {
            Id = id,
            Type = outfit.type,
            Item = item,
            UnlockConditionKey = outfit.unlock_condition_key ?? "",
            AvailableGifts = outfit.available_gifts_ids ?? [],
        };
    }
}
