/*
 * Rolls the gatcha for a player, once or ten times, paid with crystals or free on a timer. Roll
 * checks the request, settles the price and then calls DrawPrize for each roll; DrawPrize builds
 * the pool of prizes still open to the player, draws one by weight and grants it. The time of the
 * last free roll is kept among the player's zones, under the gatcha's own zone id.
 */
namespace Velmire.LocalServer;

internal static class GatchaActions
{
    public static SRIRollGatcha Roll(Player player, ServerRollGatchaRequestData data)
    {
        Require(data.times is 1 or 10, "The gatcha rolls once or ten times.");
        Require(!data.is_test || player.State.Account.IsTester, "Only a test profile may do that.");
        // is_force marks a paid roll. A free one must be single, and it restarts the timer by
        // storing the present time; a paid roll leaves the timer alone.
        if (data.is_force)
        {
            player.Pay(CurrencyType.Hard, data.times == 1 ? Fixed.OneRollCrystals : Fixed.TenRollsCrystals);
        }
        else
        {
            var isReady = player.RevenueDue(Fixed.GatchaZone) <= player.Now + Fixed.ClockSlack;
            Require(isReady && data.times == 1, "The free roll is not ready.");
            player.State.Zones[Fixed.GatchaZone] = player.Now;
        }

        // The draws run one after another, and each prize is granted before the next pool is
        // built, so a unique prize cannot come twice in ten rolls.
        return new SRIRollGatcha
        {
            type = ActionNames.RollGatcha,
            rewards = [.. Enumerable.Range(0, data.times).Select(_ => DrawPrize(player, data.is_test))],
        };
    }

    /// <summary>A unique prize leaves the pool once it is owned, however it was won.</summary>
    private static SRIRollGatchaReward DrawPrize(Player player, bool withTestPrizes)
    {
        var pool = player.Data.Content.gacha_rewards.Entries()
            .Where(prize => prize.Value.weight > 0 && (withTestPrizes || !prize.Value.is_test))
            .Where(prize => !prize.Value.is_unique || !Owns(player, RewardOf(player, prize.Value)))
            .ToList();
        Require(pool.Count > 0, "The gatcha is empty.");
        var (id, drawn) = player.Draw(pool, prize => prize.Value.weight);
        var reward = RewardOf(player, drawn);
        player.Grant(reward);
        return reward.Type == RewardType.Photo
            ? new SRIRollGatchaReward { reward_id = id, photo_id = reward.Id, message_id = player.MessageOf(reward.Id)?.id ?? 0 }
            : new SRIRollGatchaReward { reward_id = id };
    }

    /// <summary>
    /// An outfit is granted and counted as the item that stands for it; a type not listed here is
    /// taken as a photo.
    /// </summary>
    private static Reward RewardOf(Player player, SRIStaticDataGatchaReward prize) => prize.type switch
    {
        GatchaRewardType.Item => new Reward(RewardType.Item, prize.parameter, 1),
        GatchaRewardType.Girl => new Reward(RewardType.Girl, prize.parameter, 1),
        GatchaRewardType.Outfit => new Reward(RewardType.Item, ItemOfOutfit(player.Data, prize.parameter), 1),
        _ => new Reward(RewardType.Photo, prize.parameter, 1),
    };

    private static int ItemOfOutfit(GameData data, int outfitId) =>
        data.Content.girl.Records().SelectMany(girl => girl.girl_outfits.Entries())
            .First(outfit => outfit.Key == outfitId).Value.item_id;

    private static bool Owns(Player player, Reward reward) => reward.Type switch
    {
        RewardType.Girl => player.Girl(reward.Id).IsUnlocked,
        RewardType.Photo => player.State.Photos.Contains(reward.Id),
        _ => player.CountOf(reward.Id) > 0,
    };
}
