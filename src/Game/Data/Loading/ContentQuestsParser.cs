/*
 * Replaces the quests, building the goals and rewards of each in the same pass.
 */
namespace Velmire.Data;

internal sealed class ContentQuestsParser(Content data) : ContentDataParser(data)
{
    /// <summary>
    /// A reward keeps two parameters side by side: the text in parameters, which becomes empty when
    /// null, and the separate value in parameter, which is stored as IntParameter. Goals carry
    /// their target and skip cost, but no progress is set here.
    /// </summary>
    public override void Parse(SRIContent content) =>
        Data.Quests = content.quest.ReadRequired((_, quest) => new QuestInfo
        {
            Id = quest.id,
            TitleKey = quest.title ?? "",
            Type = quest.type,
            Group = quest.group,
            Priority = quest.priority,
            IsDaily = quest.is_daily,
            IsMain = quest.is_main,
            Goals = quest.goals.ReadRequired((_, goal) => new QuestGoalInfo
            {
                Id = goal.id,
                Type = goal.type,
                Parameters = goal.parameters ?? "",
                GoalValue = goal.goal_value,
                SkipCost = goal.skip_cost,
            }),
            Rewards = quest.rewards.ReadRequired((_, reward) => new QuestRewardInfo
            {
                Type = reward.type,
                Count = reward.count,
                Parameters = reward.parameters ?? "",
                IntParameter = reward.parameter,
            }),
        });
}
