namespace Velmire.Data;

/// <summary>Merges how far the player has come in skills, the tutorial and quests.</summary>
internal static class ProgressParser
{
    public static void ParseSkillUpgrades(Content data, SRIProfile wire)
    {
        foreach (var entry in wire.player_skill_upgrade.Entries())
            data.UserSkills.Find(skill => skill.Id == entry.skill_id)?.CurrentUpgrade = entry.current_skill_level;
    }

    /// <summary>A listed step is done, whatever its own flag says.</summary>
    public static void ParseTutorialSteps(Content data, SRIProfile wire)
    {
        foreach (var entry in wire.player_tutorial_step.Entries())
            data.AnnounceTutorialStep(entry.tutorial_step);
    }

    /// <summary>A quest that is left out loses its state, but its goals keep their progress.</summary>
    public static void ParseQuests(Content data, SRIProfile wire)
    {
        if (wire.player_quest is null)
            return;

        data.Quests.ForEach(quest => quest.CompleteState = QuestCompleteState.None);
        var quests = data.Quests.IndexBy(quest => quest.Id);
        foreach (var entry in wire.player_quest.Entries())
        {
            if (!quests.TryGetValue(entry.quest_id, out var quest))
                continue;

            quest.CompleteState = entry.complete_state;
            foreach (var progress in entry.goals.Entries())
                quest.Goals.Find(goal => goal.Id == progress.quest_goal_id)?.CurrentProgress = progress.current_progress;
        }

        data.AnnounceQuests();
    }
}
