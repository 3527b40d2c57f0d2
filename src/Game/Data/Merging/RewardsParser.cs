/*
 * Rebuilds the rewards dictionary from the profile's own, converting each item into the game's
 * type, and swaps it in whole.
 */
namespace Velmire.Data;

/// <summary>The list is the whole truth: what it leaves out is gone.</summary>
internal sealed class RewardsParser(Content data) : ProfileDataParser(data)
{
    public override void Parse(SRIProfile wire)
    {
        // Null keeps the old rewards, whereas an empty dictionary clears them.
        if (wire.rewards is null)
            return;

        Data.State.Rewards = wire.rewards.ToDictionary(entry => entry.Key, entry => new Rewards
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
