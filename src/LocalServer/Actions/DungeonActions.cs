/*
 * Carries a dungeon event from entry to reward. Enter opens the event, PayPart pays for a locked
 * level part by part, and Start begins a match on an unlocked level, which Complete then closes. A
 * win records the level, grants photos and girls at once and puts the rest into PendingRewards,
 * where TakeReward collects it. RequireLevel guards paying and starting, while Complete relies on
 * the running match instead.
 */
namespace Velmire.LocalServer;

internal static class DungeonActions
{
    public static void Enter(Player player, ServerStartDungeonEventRequestData data)
    {
        var progress = Known(player.State.Dungeons, data.event_id, "dungeon event");
        Require(progress.Status is SpecialEventStatus.Ready or SpecialEventStatus.InProgress, "The dungeon is closed.");
        progress.Status = SpecialEventStatus.InProgress;
    }

    public static void PayPart(Player player, ServerUnlockDungeonEventLevelPartRequestData data)
    {
        var progress = RequireLevel(player, data.event_id, data.level_id, DungeonLevelState.Locked);
        var part = Known(player.Data.Dungeon(data.event_id).levels![data.level_id].unlock_conditions, data.part_id, "part");
        // Add returns false for a part already in the set, so one call both records the part and
        // refuses a second payment.
        Require(progress.PaidParts.Add(new LevelPart(data.level_id, data.part_id)), "That part is paid.");
        // Items the player lacks are paid for in hard currency: 3 missing at a cost of 10 each
        // come to 30.
        var missing = player.HandIn(part.parameter, part.count, data.is_force);
        player.Pay(CurrencyType.Hard, missing * player.Data.Group.super_dating_item_cost);
    }

    public static void Start(Player player, ServerStartDungeonEventGameRequestData data)
    {
        RequireLevel(player, data.event_id, data.level_id, DungeonLevelState.Unlocked);
        Matches.Begin(player, new MatchState(data.match_id ?? "", DungeonId: data.event_id, LevelId: data.level_id));
    }

    public static void BuyExtraTurns(Player player, ServerBuyDungeonEventExtraTurnsRequestData data) => Matches.BuyExtraTurns(
        player, Matches.Running(player, data.match_id, dungeonId: data.event_id, levelId: data.level_id), data.power);

    /// <summary>A level that was started in time counts, even if the event has ended since.</summary>
    public static void Complete(Player player, ServerCompleteDungeonEventGameRequestData data)
    {
        // A client that never got the answer asks again, and nothing is counted twice.
        if (player.State.Match is { IsOver: true } over
            && (over.Id, over.DungeonId, over.LevelId) == (data.match_id, data.event_id, data.level_id))
        {
            return;
        }

        Matches.Running(player, data.match_id, dungeonId: data.event_id, levelId: data.level_id).IsOver = true;
        var (progress, levels) = (player.State.Dungeons[data.event_id], player.Data.Dungeon(data.event_id).levels!);
        if (!data.is_win)
        {
            progress.Failures++;
            return;
        }

        progress.WonLevels.Add(data.level_id);
        // The event is completed once every level id of its content is among the won ones.
        if (progress.WonLevels.IsSupersetOf(levels.Keys))
            progress.Status = SpecialEventStatus.Completed;

        // The client finds the pending reward by comparing it with the chest it shows, which has no photos or girls in it.
        var level = levels[data.level_id];
        var rewards = level.rewards.Records()
            .Select(reward => new Reward((RewardType)reward.reward_type, reward.parameter, reward.count))
            .ToLookup(reward => reward.Type is RewardType.Photo or RewardType.Girl);
        // A lookup yields an empty sequence for a missing key, so a level without photos or girls
        // needs no extra test.
        rewards[true].ToList().ForEach(player.Grant);
        if (rewards[false].Any())
        {
            var pending = player.State.PendingRewards;
            // The new id is one above the highest pending one: 1 when nothing is pending, 5 beside
            // 1 and 4.
            pending[pending.Keys.DefaultIfEmpty().Max() + 1] = new PendingReward(ChestOf(level), [.. rewards[false]]);
        }
    }

    public static void TakeReward(Player player, ServerTakeRewardRequestData data)
    {
        Known(player.State.PendingRewards, data.reward_id, "reward").Items.ForEach(player.Grant);
        player.State.PendingRewards.Remove(data.reward_id);
    }

    private static DungeonProgress RequireLevel(Player player, int eventId, int levelId, DungeonLevelState state)
    {
        var progress = Known(player.State.Dungeons, eventId, "dungeon event");
        Require(progress.Status == SpecialEventStatus.InProgress, "The dungeon is closed.");
        Require(progress.StateOf(player.Data.Dungeon(eventId), levelId) == state, "That cannot be done on this level now.");
        return progress;
    }

    /// <summary>
    /// The arms are tried from the top and follow the enum's numeric order: bronze up to Gluttony,
    /// silver above that up to Lust, gold for Anger alone, epic for the rest. Reordering the enum
    /// would move these limits.
    /// </summary>
    private static RewardReason ChestOf(SRIStaticDataDungeonEventLevel level) => level.zone switch
    {
        <= DungeonEventZoneType.Gluttony => RewardReason.DungeonEventWinGameBronze,
        <= DungeonEventZoneType.Lust => RewardReason.DungeonEventWinGameSilver,
        DungeonEventZoneType.Anger => RewardReason.DungeonEventWinGameGold,
        _ => RewardReason.DungeonEventWinGameEpic,
    };
}
