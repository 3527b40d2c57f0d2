/*
 * Resets the state of all quests and then writes back those the profile lists, so a received quest
 * list replaces the old states, while goal progress changes only where it is sent.
 */
namespace Velmire.Data;

internal sealed class QuestParser(Content data) : ProfileDataParser(data)
{
    /// <summary>A quest that is left out loses its state, but its goals keep their progress.</summary>
    public override void Parse(SRIProfile wire)
    {
        if (wire.player_quest is null)
            return;

        // The reset has to come before the loop; after it, the states just merged would be wiped.
        Data.Quests.ForEach(quest => quest.CompleteState = QuestCompleteState.None);
        var quests = Data.Quests.IndexBy(quest => quest.Id);
        foreach (var entry in wire.player_quest.Entries())
        {
            if (!quests.TryGetValue(entry.quest_id, out var quest))
                continue;

            quest.CompleteState = entry.complete_state;
            foreach (var progress in entry.goals.Entries())
                quest.Goals.Find(goal => goal.Id == progress.quest_goal_id)?.CurrentProgress = progress.current_progress;
        }

        Data.AnnounceQuests();
    }
}
