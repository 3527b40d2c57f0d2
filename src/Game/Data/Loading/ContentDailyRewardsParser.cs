/*
 * Replaces the calendar of daily rewards; the day comes from the entry's own field, not from its
 * key.
 */
namespace Velmire.Data;

internal sealed class ContentDailyRewardsParser(Content data) : ContentDataParser(data)
{
    public override void Parse(SRIContent content) =>
        Data.DailyRewards = content.daily_rewards.ReadOptional((_, reward) => new DailyRewardInfo
        {
            Day = reward.day,
            Type = reward.type,
            Parameter = reward.parameter,
            Count = reward.count,
        });
}
