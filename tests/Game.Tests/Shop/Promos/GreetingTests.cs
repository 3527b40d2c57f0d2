/*
 * Checks which popups greet a player on reaching the main menu, and in what order. ReturnToMenu
 * closes the windows and opens the menu again, then Dismiss lets the game settle, notes the open
 * popups and clears them, so each round starts with an empty screen. Each test starts its own rig,
 * because the offers depend on dates played, install date and event state.
 */
namespace Velmire.Game.Tests.Shop;

public sealed class GreetingTests
{
    [Fact]
    public void Each_return_to_the_menu_brings_one_offer_and_none_comes_twice()
    {
        using var game = GameRig.Start(Players.TutorialDone, player => player.State.Counters.Dates = 18);
        Assert.Equal([typeof(UIBorrowGirlEventPopup), typeof(UICalendarPopup)], Dismiss(game));
        foreach (var offer in new[] { typeof(UIDungeonEventPopup), typeof(UIPromoPopup), typeof(UIEventPopup) })
        {
            ReturnToMenu();
            Assert.Equal([offer], Dismiss(game));
        }

        // A stored date that cannot be read is replaced.
        Entry.Storage.SetString(StorageKeys.LastRukPromoShowed, "some day");
        ReturnToMenu();
        // The unreadable date brings no offer back, and the current year in the stored text shows
        // that it was written anew.
        Assert.Empty(Dismiss(game));
        Assert.Contains($"{Clock.LocalNow.Year}", Entry.Storage.GetString(StorageKeys.LastRukPromoShowed));
        Assert.Equal("NewPack", (string?)Assert.Single(game.Events(AnalyticEventType.cancel_promo))["promo_name"]);

        // The calendar no longer comes up by itself but can still be opened by hand.
        game.Tap("calendar");
        game.Popup<UICalendarPopup>();
    }

    [Fact]
    public void A_player_in_the_dungeon_is_offered_nothing()
    {
        using var game = GameRig.Start(Players.TutorialDone);
        game.DismissPopups();
        game.ChangeProfile(player => player.State.Counters.Dates = 11);
        // The map type is stored before the menu reopens, since the greeting is decided on that
        // return.
        Entry.Storage.SetInt(StorageKeys.MapType, (int)MapType.UmbraxEventMap);
        ReturnToMenu();
        Assert.Empty(Dismiss(game));
    }

    [Fact]
    public void The_event_leads_to_its_quests_past_the_calendar_and_its_icon_leaves_on_time()
    {
        using var game = GameRig.Start(Players.TutorialDone, Players.InEvent,
            player => player.State.InstallDate -= TimeSpan.FromDays(2));

        // The day's promotion comes first, and the event at the next start.
        game.DismissPopups();
        game.Restart();
        game.Tap("event_quests_button");
        game.Popup<UICalendarPopup>();
        // The calendar opens on top of the quests, and going back uncovers them.
        game.Back();
        game.Find<UIQuestElement>(quest => quest.Name == "quest_105");
        Assert.True(game.Saved.Event!.PopupSeen);

        game.Pass(1);
        game.Tap("page_map");
        // Just under three days remain, so advancing three days passes the end. The further 1.1
        // seconds give the countdown time to notice.
        Assert.StartsWith("71:59:", game.Find<UIEventElement>().Text!.Text);
        game.Calendar.Advance(TimeSpan.FromDays(3));
        game.Pass(1.1f);
        Assert.Empty(game.All<UIEventElement>());
    }

    private static void ReturnToMenu()
    {
        Entry.UI.HideAllWindows();
        UIMainMenuController.Open();
    }

    private static List<Type> Dismiss(GameRig game)
    {
        game.Settle();
        // The types are read before the popups are dismissed, and only those directly under the
        // popup manager count.
        var open = game.OpenPopups.Where(popup => popup.Parent is UIPopupManager).Select(popup => popup.GetType()).ToList();
        game.DismissPopups();
        return open;
    }
}
