namespace Velmire;

public sealed partial class QuestManager
{
    /// <summary>Credits an ordinary quest with what the player did before it was opened.</summary>
    private static void ActualizeGoals(QuestInfo? quest)
    {
        if (quest?.Type != QuestType.Normal)
            return;

        try
        {
            foreach (var goal in quest.Goals)
            {
                var uncounted = Math.Min(TotalOf(goal.Type), goal.GoalValue) - goal.CurrentProgress;
                if (uncounted > 0)
                    Advance(quest, goal, uncounted);
            }
        }
        catch (Exception exception)
        {
            Entry.Log(LogErrorType.CriticalError, "Can't actualize quests progress because: " + exception.Message);
        }
    }

    /// <summary>How much of a goal the player's state shows; 0 for what leaves no trace there.</summary>
    private static int TotalOf(QuestGoalType type)
    {
        var content = Entry.Content;
        return type switch
        {
            QuestGoalType.Date => content.Girls.Sum(girl => Math.Min(girl.CurrentDate, StaticConsts.MAX_DATE_LEVEL)),
            QuestGoalType.SuperDate =>
                content.Girls.Sum(girl => Math.Min(girl.CurrentSuperDate, girl.SuperDateData.Max(date => date.Level))),
            QuestGoalType.OpenFact => content.Girls.Sum(girl => girl.Facts.Count(fact => fact.IsOpen)),
            QuestGoalType.BuyGirlGift => content.Girls.Sum(girl => girl.Gifts.Count(gift => gift.Owned)),
            QuestGoalType.UpgradeUserSkill => content.UserSkills.Sum(skill => skill.CurrentUpgradeLevel?.Level ?? 0),

            // Her other affection goals count facts, gifts and super dates.
            QuestGoalType.UpgradeGirlSkill => content.Girls.Sum(girl =>
                girl.Affections.Find(affection => affection.Type == AffectionType.Personality)?.CurrentProgress ?? 0),
            QuestGoalType.OpenPhoto => content.Photos.Count(photo => photo.IsOpen),
            _ => 0,
        };
    }
}
