/*
 * Checks the arithmetic of MatchRules on hand-made content, without running a game: the goal of a
 * date and the crystals spent on extra moves.
 */
namespace Velmire.Game.Tests.Match3;

public sealed class MatchRulesTests
{
    /// <summary>
    /// Before the intro is done the goal is 500, whatever the rest says. Otherwise 1000 + 3 * 100
    /// for super dates + 2 * 15 for owned gifts = 1330. In the third case (1000 + 7 * 10.5 + 3 *
    /// 7.25) * 1.5 + 330 = 1972.875, cut to 1972. Larger goals stop at 100,000, even from
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(false, 9000, 7, 3, 2f, 500)]
    [InlineData(true, 1000, 0, 0, 1f, 1330)]
    [InlineData(true, 1000, 7, 3, 1.5f, 1972)] // Her factor scales the wins and replays, not the super dates and gifts.
    [InlineData(true, 99_700, 0, 0, 1f, 100_000)]
    [InlineData(true, int.MaxValue, 0, 0, 9f, 100_000)]
    public void The_goal_grows_with_the_record(bool isIntroDone, int dateGoal, int wins, int replays, float factor, int goal)
    {
        using var stage = new StageRig();
        var girl = new CharacterStaticData { GirlModifier = factor, GiftModifier = 15 };
        girl.Gifts = [new() { Owned = true }, new() { Owned = true }, new()];
        var content = new Content
        {
            Consts = new()
            {
                SuccessfullDateModifier = 10.5f,
                FarmCountModifier = 7.25f,
                SuccessfullSuperDateLevelModifier = 100,
            },
            Girls = [girl, new() { CurrentSuperDate = 3 }],
        };
        var profile = content.Profile;
        (profile.IsFirstScenarioComplete, profile.MatchWinWithoutFarmCount, profile.FarmCount) = (isIntroDone, wins, replays);

        Assert.Equal(goal, MatchRules.Goal(content, girl, new DateData { GoalScore = dateGoal }));
    }

    /// <summary>
    /// The numbers fit a price that grows by half: 10 + 15 + 22 = 47, with 22.5 cut to 22, and
    /// 33.75 cut to 33 makes 80. Adding first and cutting later would give 81.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 47)]
    [InlineData(4, 80)]
    public void Each_purchase_of_moves_is_truncated_before_it_is_added(int purchases, int spent) =>
        Assert.Equal(spent, MatchRules.GetSpentCrystallsCount(10, purchases));
}
