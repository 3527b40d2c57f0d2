/*
 * Checks two dungeon rules directly, without starting a game: how failures lower a level's goal,
 * and which pending reward belongs to a chest.
 */
namespace Velmire.Game.Tests.Meta;

public sealed class DungeonRulesTests
{
    /// <summary>
    /// Each failure takes a quarter off what is left: 1000 × 0.75 × 0.75 is 562.5, expected as 562.
    /// After 40 failures almost nothing would remain, so the floor of 10 applies.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.25f, 0, 1000)]
    [InlineData(1000, 0.25f, 2, 562)]
    [InlineData(1000, 0.25f, 40, 10)]
    public void Failures_lower_the_goal_down_to_ten(int score, float modifier, int failures, int goal) =>
        Assert.Equal(goal, DungeonRules.Goal(score, modifier, failures));

    [Fact]
    public void A_chest_claims_the_pending_reward_with_just_its_items_in_any_order()
    {
        List<RewardItem> chest = [new() { ItemId = 1, Count = 90 }, new() { ItemId = 2, Count = 5 }];
        // Neither is an exact match: the first holds an extra item, the second one piece too many.
        var pending = new Dictionary<int, Rewards>
        {
            [1] = Pending((1, 90), (2, 5), (11, 1)),
            [2] = Pending((1, 90), (2, 6)),
        };
        Assert.Null(DungeonRules.FindPendingReward(pending, chest));

        pending[3] = Pending((2, 5), (1, 90));
        Assert.Equal(3, DungeonRules.FindPendingReward(pending, chest));
    }

    private static Rewards Pending(params (int Id, int Count)[] items) =>
        new() { items = [.. items.Select(item => new RewardsItem { Parameter = item.Id, Count = item.Count })] };
}
