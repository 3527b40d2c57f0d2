/*
 * Changes loaded content through its own methods and setters, without a server, and checks the
 * resulting states and notifications. xUnit builds a new instance for each test, so the
 * constructor gives every test its own SmallWorld. Within a test the calls build on each other, as
 * with an affection goal that is filled, claimed and then filled further.
 */
namespace Velmire.Game.Tests.Data;

public class ContentChangeTests : StoreTests
{
    private readonly Content content;

    public ContentChangeTests() => content = SmallWorld.Load();

    [Fact]
    public void An_affection_reward_is_offered_once()
    {
        var goal = content.FindGirl(7)!.Affections[0];
        // The goal needs 2 gifts, so the first leaves it incomplete and the second completes it.
        content.ChangeAffection(7, AffectionType.Gifts, 1);
        Assert.NotEqual(AffectionCompleteState.Complete, goal.CompleteState);

        content.ChangeAffection(7, AffectionType.Gifts, 1);
        Assert.Equal(AffectionCompleteState.Complete, goal.CompleteState);

        content.TakeAffection(goal);
        // Progress after the claim must not set the goal back to Complete, or the reward could be
        // taken twice.
        content.ChangeAffection(7, AffectionType.Gifts, 1);
        Assert.Equal(AffectionCompleteState.RewardTaken, goal.CompleteState);
    }

    [Fact]
    public void A_quest_completes_with_its_last_goal()
    {
        var quest = content.FindQuest(1)!;
        content.UpdateQuestGoal(quest, quest.Goals[0], 5);
        Assert.Equal(QuestCompleteState.None, quest.CompleteState);

        content.UpdateQuestGoal(quest, quest.Goals[1], 1);
        Assert.Equal(QuestCompleteState.Complete, quest.CompleteState);
    }

    [Fact]
    public void A_skill_stops_at_its_last_level()
    {
        // One upgrade more than the skill's two levels; the third call has to leave the level at
        // 2.
        for (var upgrade = 0; upgrade < 3; upgrade++)
            content.UpgradeSkill(1);

        Assert.Equal(2, content.GetUserSkill(UserSkillType.Red)!.CurrentUpgradeLevel?.Level);
    }

    [Fact]
    public void Screens_are_told_of_a_change_once_or_not_at_all()
    {
        Assert.Equal(1, content.CountChanges(() => content.ChangeSoft(-50)));
        // An unknown item id is still announced, while the three changes expected to count 0
        // further down stay silent.
        Assert.Equal(1, content.CountChanges(() => content.ChangeItemCount(404, 1)));
        Assert.Equal(1, content.CountChanges(() => content.State.MainData.SelectedGirl = null));
        Assert.Equal(0, content.CountChanges(() => content.SetFavoritePhoto(1, true)));
        Assert.Equal(0, content.CountChanges(() => content.ChangeAffection(7, AffectionType.Facts, 1)));
        Assert.Equal(0, content.CountChanges(() => content.State.MainData.EnergyCount = 0));
        // The balance may go below zero: the first change of -50 is kept and not cut off at 0.
        Assert.Equal(-50, content.Profile.SoftCurrency);
    }

    [Fact]
    public void Energy_announces_its_steps_except_for_a_refill()
    {
        var steps = new List<int>();
        content.State.MainData.OnEnergyChanging += steps.Add;

        // The refill to 10 is silent but becomes the base for the next step: 7 - 10 = -3.
        content.RefillEnergy(10);
        content.State.MainData.EnergyCount = 7;
        // Energy loses its fraction, so 7.5 is still 7 and gives no step; 8 then gives 1.
        content.Merge("""{"current_energy": 7.5}""").Merge("""{"current_energy": 8}""");

        Assert.Equal([-3, 1], steps);
    }
}
