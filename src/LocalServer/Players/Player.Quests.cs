namespace Velmire.LocalServer;

public sealed partial class Player
{
    /// <summary>
    /// Ordinary quests come one after another, in the content's order, in two lines: the story, and beside it the milestones,
    /// whose deeds need never be done twice. The quest of finishing them all is open throughout.
    /// </summary>
    /// <returns>The quest that this call gave the player to work on, if any.</returns>
    internal int? OpenStoryQuests()
    {
        var quests = QuestsOf(QuestType.Normal).ToLookup(quest => quest.group == QuestGroup.CompleteAllQuests);
        foreach (var quest in quests[true])
            State.Quests.TryAdd(quest.id, new QuestProgress());

        int? opened = null;
        foreach (var line in quests[false].GroupBy(quest => quest.goals.Records().Any(goal => HasReached(goal.type) != null)))
        {
            if (line.FirstOrDefault(quest => State.Quests.GetValueOrDefault(quest.id) is not { IsTaken: true }) is not { } next)
                continue;

            var isNew = State.Quests.TryAdd(next.id, new QuestProgress());
            CreditMilestone(next);

            // The client would show an announced quest as not begun, so one that is done already comes with the profile.
            if (isNew && State.Quests[next.id].StateOf(next) == QuestCompleteState.InProgress)
                opened ??= next.id;
        }

        return opened;
    }

    // The client reports such a deed once, and that may be before the quest opens, or get lost on the way.
    private void CreditMilestone(SRIStaticDataQuest quest)
    {
        foreach (var goal in quest.goals.Records().Where(goal => HasReached(goal.type) == true))
            State.Quests[quest.id].Goals[goal.id] = goal.goal_value;
    }

    /// <summary>Null for a goal that is no milestone.</summary>
    private bool? HasReached(QuestGoalType type) => type switch
    {
        QuestGoalType.UnlockZone2 => State.Zones.ContainsKey(2),
        QuestGoalType.UnlockZone3 => State.Zones.ContainsKey(3),
        QuestGoalType.UnlockZone4 => State.Zones.ContainsKey(4),
        QuestGoalType.UnlockZone5 => State.Zones.ContainsKey(5),
        QuestGoalType.ResizeGallery => State.GallerySize > Data.NewPlayer.GallerySize,
        QuestGoalType.BuyExtraMoves => State.HasBoughtTurns,
        QuestGoalType.FullUpgradeGirlSkill => Data.Content.girl.Entries().Any(girl => girl.Value.girl_upgrades.Records()
            .Any(level => Girl(girl.Key).GemLevels.GetValueOrDefault((GemType)level.gem_id) >= level.max_upgrade_level)),
        _ => null,
    };

    private IEnumerable<SRIStaticDataQuest> QuestsOf(QuestType type) =>
        Data.Content.quest.Records().Where(quest => quest.type == type);
}
