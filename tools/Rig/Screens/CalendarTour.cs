/*
 * Photographs the calendar popup for a player on day 3: the week, that day's offer, and the reward
 * once its video has been watched.
 */
namespace Velmire.Rig.Screens;

public sealed class CalendarTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Start(Players.TutorialDone, player => player.State.CalendarDay = 3);
        game.DismissPopups();
        Entry.Popups.ShowPopup(UIpopupType.CalendarPopup);
        studio.Shot("calendar_week");
        game.Tap("day_3");
        studio.Shot("calendar_offer");
        game.Tap("watch");
        game.WatchVideo();
        studio.Shot("calendar_reward");
    }
}
