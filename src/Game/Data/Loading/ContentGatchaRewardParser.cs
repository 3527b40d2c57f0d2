/*
 * Replaces the gatcha's prizes; a prize takes its key as Id, and its Count is fixed at 1 here.
 */
namespace Velmire.Data;

internal sealed class ContentGatchaRewardParser(Content data) : ContentDataParser(data)
{
    public override void Parse(SRIContent content) =>
        Data.GatchaRewards = content.gacha_rewards.ReadOptional((key, prize) => new GatchaRewardInfo
        {
            Id = key,
            Type = prize.type,
            Parameter = prize.parameter,
            Count = 1,
            IsTest = prize.is_test,
        });
}
