/*
 * Photographs the dungeon event from its announcement to the last hall, and then the popup for
 * borrowing a girl. One game serves for all of it: ChangeProfile jumps ahead between stages
 * instead of playing the levels, and the popups that follow are dismissed before the next tap.
 */
namespace Velmire.Rig.Screens;

public sealed class DungeonTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Start(Players.TutorialDone, Players.Rich, Dungeon.Ready, player => player.AddItem(41, 3));
        game.DismissPopups();
        game.Tap("dungeon");
        studio.Shot("dungeon_announcement");
        game.Tap("de_enter");
        game.ReadComics();
        studio.Shot("dungeon_map");

        // Two levels count as won, which puts level 3, the one tapped below, next in line.
        game.ChangeProfile(Dungeon.Won(2));
        game.DismissPopups();
        game.Tap(DungeonEventZoneType.Envy.TitleKey());
        studio.Shot("dungeon_hall");
        game.Tap("level_3");
        studio.Shot("dungeon_lock");
        game.Tap("pay");
        studio.Shot("dungeon_lock_open");
        game.Tap("start_match");
        game.Window<UIMatch3Window>();
        // One real turn gives the picture a board in play; the win is then declared directly,
        // which leads to the chest without finishing the level.
        new DatePlayer(game).PlayTurn();
        studio.Shot("dungeon_match", after: 2);
        Entry.Match3.ShowGameResults(true);
        game.Popup<UIPuzzleEventRewardPopup>();
        studio.Shot("dungeon_chest");
        game.Tap("de_take_reward");
        studio.Shot("dungeon_comics", after: 2);
        game.ReadComics();

        game.ChangeProfile(Dungeon.Won(21));
        game.DismissPopups();
        game.Tap("dungeon");
        game.EnterDungeon();
        studio.Shot("dungeon_map_end", after: 4);
        game.Tap(DungeonEventZoneType.Final.TitleKey());
        studio.Shot("dungeon_last_hall");
        game.ClosePopup();

        game.ChangeProfile(player =>
        {
            player.State.Counters.Dates = 18;
            player.Girl(29).DateLevel = 3;
        });
        game.DismissPopups();
        game.Tap("borrow_girl");
        studio.Shot("borrow_girl");
    }
}
