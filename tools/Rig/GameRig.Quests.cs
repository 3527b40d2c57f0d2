using Velmire.LocalServer;

namespace Velmire.Rig;

public sealed partial class GameRig
{
    /// <summary>Goes from the main menu to a tab of the quests page.</summary>
    public void OpenQuests(MenuTab tab = MenuTab.NormalQuests)
    {
        DismissPopups();
        Tap("page_quest");
        Tap(tab.ToString());
    }

    /// <summary>Sets the saved progress of quests, opening those that the player does not have yet.</summary>
    public void SetQuestProgress(params (int QuestId, int Progress)[] quests) => ChangeProfile(player =>
    {
        foreach (var (id, progress) in quests)
        {
            var goalId = player.Data.Content.quest![id].goals!.Keys.First();
            player.State.Quests[id] = new QuestProgress { Goals = { [goalId] = progress } };
        }
    });
}
