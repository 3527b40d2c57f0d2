namespace Velmire.Rig.Screens;

public sealed class DungeonTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Start(Players.TutorialDone, Players.Rich, Dungeon.Ready, player => player.AddItem(41, 3));
        game.DismissPopups();
        game.Tap("dungeon");
        studio.Shot("dungeon-announcement");
        game.Tap("de_enter");
        game.ReadComics();
        studio.Shot("dungeon-map");

        game.ChangeProfile(Dungeon.Won(2));
        game.DismissPopups();
        game.Tap(DungeonEventZoneType.Envy.TitleKey());
        studio.Shot("dungeon-hall");
        game.Tap("level_3");
        studio.Shot("dungeon-lock");
        game.Tap("pay");
        studio.Shot("dungeon-lock-open");
        game.Tap("start_match");
        game.Window<UIMatch3Window>();
        new DatePlayer(game).PlayTurn();
        studio.Shot("dungeon-match", after: 2);
        Entry.Match3.ShowGameResults(true);
        game.Popup<UIPuzzleEventRewardPopup>();
        studio.Shot("dungeon-chest");
        game.Tap("de_take_reward");
        studio.Shot("dungeon-comics", after: 2);
        game.ReadComics();

        game.ChangeProfile(Dungeon.Won(21));
        game.DismissPopups();
        game.Tap("dungeon");
        game.EnterDungeon();
        studio.Shot("dungeon-map-end", after: 4);
        game.Tap(DungeonEventZoneType.Final.TitleKey());
        studio.Shot("dungeon-last-hall");
        game.ClosePopup();

        game.ChangeProfile(player =>
        {
            player.State.Counters.Dates = 18;
            player.Girl(29).DateLevel = 3;
        });
        game.DismissPopups();
        game.Tap("borrow_girl");
        studio.Shot("borrow-girl");
    }
}
