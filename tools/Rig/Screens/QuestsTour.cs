/*
 * Pictures the story, daily and event quests, then the lists when quests are finished or all
 * taken, and last a player outside the event. Progress is set by pairs of quest id and value
 * before the quests are opened.
 */
namespace Velmire.Rig.Screens;

public sealed class QuestsTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Start(Players.Veteran, Players.InEvent);
        game.SetQuestProgress((1, 3), (35, 6), (51, 3), (52, 1), (55, 12), (101, 9), (102, 9), (103, 9), (104, 9), (105, 9));
        game.OpenQuests();
        studio.Shot("quests_story");
        game.Tap("DailyQuests");
        game.Tap("take_51");
        studio.Shot("quests_daily", after: 0.6f);
        game.Tap("EventQuests");
        game.Pass(3);
        game.Tap(game.Find<UIQuestElement>(quest => quest.Name == "quest_104").Find<UIQuestRewardElement>()!);
        studio.Shot("quests_event");
        game.Tap(Vector2.Zero);
        game.Tap("skip_105");
        studio.Shot("quests_skip");
        game.ClosePopup();

        game.Tap("NormalQuests");
        // Raises quest 35 from 6 to the value of its first goal before its take button is tapped.
        game.SetQuestProgress((35, Entry.Content.FindQuest(35)!.Goals[0].GoalValue));
        game.Tap("take_35");
        studio.Shot("quests_all_done");
        game.ClosePopup();
        game.ChangeProfile(player =>
        {
            // Marks each quest in the content as taken, so that none is left to list.
            foreach (var id in player.Data.Content.quest!.Keys)
                player.State.Quests[id] = new() { IsTaken = true };
        });
        studio.Shot("quests_none_left");

        // Starting again disposes the first game, so game must not be used after this.
        studio.Start(Players.Veteran).OpenQuests();
        studio.Shot("quests_before_event");
    }
}
