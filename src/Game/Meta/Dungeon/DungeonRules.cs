namespace Velmire;

/// <summary>The arithmetic of the dungeon: its goals, its locks and its chests.</summary>
public static class DungeonRules
{
    /// <summary>The explorer with whom every level is played.</summary>
    public const int GirlId = 29;
    public const int ZoneId = 5;
    public const int LevelsInZone = 3;

    private const int LowestGoal = 10;

    public static DungeonEventInfo? RunningDungeon(this Content content) =>
        content.DungeonEvents.Find(dungeon => dungeon.Status == SpecialEventStatus.InProgress);

    /// <summary>Every failure makes all levels a little easier.</summary>
    public static int Goal(int score, float failModifier, int failCount) =>
        Math.Max(LowestGoal, (int)(score * MathF.Pow(1 - failModifier, failCount)));

    /// <summary>The unpaid parts of a level's lock, each with the crystals that stand in for its missing items.</summary>
    public static List<(int PartId, int Price)> UnpaidParts(Content content, DungeonEventLevel level)
    {
        var parts = new List<(int, int)>();
        var promised = new Dictionary<int, int>();
        foreach (var (id, part) in level.UnlockConditions)
        {
            if (part.IsUnlocked || content.FindItem(part.Parameter) is not { } item)
                continue;

            // What an earlier part takes of the same item is not there for this one.
            var taken = Math.Min(part.Count, item.Count - promised.GetValueOrDefault(item.Id));
            promised[item.Id] = promised.GetValueOrDefault(item.Id) + taken;
            parts.Add((id, (part.Count - taken) * content.Profile.abGroupData.SuperdateItemCost));
        }

        return parts;
    }

    /// <summary>What a level pays in coins, crystals and items. Photos and girls are granted without a chest.</summary>
    public static List<RewardItem> Chest(DungeonEventLevel level) =>
    [
        .. level.Rewards.Values
            .Where(reward => reward.Type is UnlockType.SOFT_CURRENCY or UnlockType.HARD_CURRENCY or UnlockType.ITEM)
            .Select(reward => new RewardItem { ItemId = reward.Parameter, Count = reward.Count }),
    ];

    /// <summary>The id of the first pending reward that holds just what the chest does, in any order.</summary>
    public static int? FindPendingReward(IReadOnlyDictionary<int, Rewards> pending, List<RewardItem> chest) => pending
        .Where(entry => entry.Value.items.Count == chest.Count
            && entry.Value.items.All(item => chest.Exists(won => won.ItemId == item.Parameter && won.Count == item.Count)))
        .Select(entry => (int?)entry.Key)
        .FirstOrDefault();

    /// <summary>The ids of the photos or the girls that a level pays.</summary>
    public static IEnumerable<int> Prizes(this DungeonEventLevel level, UnlockType type) =>
        level.Rewards.Values.Where(reward => reward.Type == type).Select(reward => reward.Parameter);

    public static string TitleKey(this DungeonEventZoneType zone) => $"dungeon_event_zone_{zone.ToString().ToLowerInvariant()}";
}
