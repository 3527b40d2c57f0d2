/*
 * Checks each quest's goals and rewards, then the goals of all quests together. Both parts rest on
 * MostPossible, which works out from the content how often something that a goal counts can
 * happen. CheckGoal rejects goals that ask for more than that, and Check demands a goal for each
 * type that can happen at all. A new QuestGoalType without a case there counts as unlimited, so
 * some quest must then use it.
 */
namespace Velmire.Checker;

internal sealed class QuestRules : RuleSet
{
    protected override void Check()
    {
        foreach (var (_, quest) in Each("quest", Content.quest))
        {
            Texts(quest.title);
            Require(quest.is_daily == (quest.type == QuestType.Daily), "is_daily does not agree with its type");
            Require(quest.goals.Records().Any(), "it has no goal");
            foreach (var goal in quest.goals.Records())
                CheckGoal(goal);
            foreach (var reward in quest.rewards.Records())
            {
                // The parameter is an id whose kind depends on the reward's type, so at most one
                // of these three calls receives it and the others get null.
                Item(reward.type == QuestRewardType.Item ? reward.parameter : null);
                Girl(reward.type == QuestRewardType.Girl ? reward.parameter : null);
                Photo(reward.type == QuestRewardType.Photo ? reward.parameter : null);
            }
        }

        // Ids must differ across all quests, not just within one.
        Require(Goals(Content.quest.Records()).Select(goal => goal.id).AreDistinct(), "two goals share an id");
        // A missing quest or goal yields null, which is not the wanted type and so fails too.
        Require(
            Content.quest.Find(StaticConsts.MAIN_DAILY_QUEST_ID)?.goals.Find(StaticConsts.MAIN_DAILY_QUEST_GOAL_ID)?.type
                == QuestGoalType.CompleteAllDailyQuests,
            $"quest {StaticConsts.MAIN_DAILY_QUEST_ID} must count the dailies with goal {StaticConsts.MAIN_DAILY_QUEST_GOAL_ID}");
        // Only the first goal of this quest is looked at.
        Require(
            Content.quest.Find(StaticConsts.COMPLETE_ALL_QUESTS_QUEST_ID)?.goals.Records().FirstOrDefault()?.type
                == QuestGoalType.CompleteAllQuests,
            $"quest {StaticConsts.COMPLETE_ALL_QUESTS_QUEST_ID} must count all the others");

        var asked = Goals(Content.quest.Records()).Select(goal => goal.type);
        // Except leaves the types that no goal uses; those pass only if they can never happen.
        foreach (var type in Enum.GetValues<QuestGoalType>().Except(asked))
            Require(MostPossible(type) == 0, $"the game reports {type}, but no quest has such a goal");
    }

    private void CheckGoal(SRIStaticDataQuestGoal goal)
    {
        var most = MostPossible(goal.type);
        // With three girls of 4 facts each, an OpenFact goal may ask for 1 to 12. A type whose
        // most is 0 cannot have a valid goal.
        Require(
            goal.goal_value > 0 && goal.goal_value <= most,
            $"goal {goal.id} asks for {goal.goal_value} of {goal.type}, out of {most}");
        // Together with the upper limit above, this fixes the value exactly: with five Normal
        // quests, CompleteAllQuests must ask for 4.
        if (goal.type is QuestGoalType.CompleteAllQuests or QuestGoalType.CompleteAllDailyQuests)
            Require(goal.goal_value >= most, $"goal {goal.id} counts only {goal.goal_value} of the {most} other quests");
        if (string.IsNullOrEmpty(goal.parameters))
            return;

        // The goal's type decides what the parameter names. Types not listed here fall through to
        // a girl's id, so a new type with another kind of parameter needs its own branch.
        var id = Number(goal.parameters);
        if (goal.type is QuestGoalType.SpendItems or QuestGoalType.GetItemFromDate or QuestGoalType.CollectItem)
            Item(id);
        else if (goal.type == QuestGoalType.GetZoneRevenue)
            Zone(id);
        else if (goal.type == QuestGoalType.UpgradeUserSkill)
            Known("skill", Content.skill, id);
        else
            Girl(id);
    }

    /// <summary>
    /// The minus one in the two quest counts leaves out the quest that does the counting. A type
    /// that yields 0 both forbids goals of that type and excuses their absence.
    /// </summary>
    private int MostPossible(QuestGoalType type) => type switch
    {
        QuestGoalType.Date => OverGirls(_ => TopDateLevel),
        QuestGoalType.SuperDate =>
            OverGirls(girl => girl.super_dating_items.Records().DistinctBy(i => i.super_dating_level).Count()),
        QuestGoalType.OpenFact => OverGirls(girl => girl.girl_facts.Records().Count()),
        QuestGoalType.BuyGirlGift => OverGirls(girl => girl.gifts.Records().Count()),
        QuestGoalType.UpgradeGirlSkill => OverGirls(girl => girl.girl_upgrades.Records().Count()),
        QuestGoalType.UpgradeUserSkill => Content.skill.Records().Sum(skill => skill.skill_upgrades.Records().Count()),
        QuestGoalType.OpenPhoto => Content.photo.Records().Count(),
        QuestGoalType.CompleteAllQuests => Content.quest.Records().Count(quest => quest.type == QuestType.Normal) - 1,
        QuestGoalType.CompleteAllDailyQuests => Content.quest.Records().Count(quest => quest.type == QuestType.Daily) - 1,
        QuestGoalType.UnlockZone2 => TimesOpened(2),
        QuestGoalType.UnlockZone3 => TimesOpened(3),
        QuestGoalType.UnlockZone4 => TimesOpened(4),
        QuestGoalType.UnlockZone5 => TimesOpened(5),

        // The game never reports these.
        QuestGoalType.None or QuestGoalType.OpenIvyAndNightClub or QuestGoalType.UnlockHotel or QuestGoalType.UnlockNighClub
            or QuestGoalType.UnlockBeach or QuestGoalType.UnlockZone1 => 0,
        _ => int.MaxValue,
    };

    /// <summary>
    /// A zone opens at most once, and not at all if it does not exist or the new player already has
    /// it.
    /// </summary>
    private int TimesOpened(int zoneId) => Content.zone.Find(zoneId) == null || World.NewPlayer.Zones.Contains(zoneId) ? 0 : 1;

    private int OverGirls(Func<SRIStaticDataGirl, int> count) => Content.girl.Records().Sum(count);

    private static IEnumerable<SRIStaticDataQuestGoal> Goals(IEnumerable<SRIStaticDataQuest> quests) =>
        quests.SelectMany(quest => quest.goals.Records());
}
