/*
 * Photographs the map and the popups that belong to it, first for a beginner and then for a
 * veteran. Beginner reaches its popups by tapping zones and girls and by raising a date level.
 * Veteran shows three worlds with girls in different states, then puts up by hand the popups that
 * play would bring only under certain conditions.
 */
namespace Velmire.Rig.Screens;

public sealed class MapTour : ITour
{
    public void Run(Studio studio)
    {
        Beginner(studio);
        Veteran(studio);
    }

    private static void Beginner(Studio studio)
    {
        var game = studio.Start(Players.TutorialDone, player => player.Girl(27).DateLevel = 2);
        game.DismissPopups();
        game.TapZone(11);
        studio.Shot("map_nobody_here");
        game.ClosePopup();
        game.TapZone(4);
        studio.Shot("map_zone_locked");
        game.ClosePopup();
        game.ShowZone(1);
        studio.Shot("map_beginner");
        game.TapGirl(27);
        studio.Shot("map_visit");
        game.ClosePopup();

        // Going from level 2 to 5 sets off a row of popups: closing the new girl's uncovers the
        // zone's, and closing that leaves the padlock.
        game.ChangeProfile(player => player.Girl(27).DateLevel = 5);
        studio.Shot("map_new_girl");
        game.ClosePopup();
        studio.Shot("map_zone_ready", after: 5);
        game.ClosePopup();
        studio.Shot("map_ready_padlock");
    }

    private static void Veteran(Studio studio)
    {
        var game = studio.Start(Players.Veteran, player => player.Girl(4).DateLevel = 5);
        game.ComeBackAfter(TimeSpan.FromMinutes(70));
        game.DismissPopups();
        // These states are set on the loaded content rather than in the profile, and only after
        // the return, so the pictures below show one girl unavailable and one tired.
        var content = Entry.Content;
        (content.FindGirl(18)!.State, content.FindGirl(12)!.State) = (GirlState.NotAvaliable, GirlState.Tired);
        foreach (var (zoneId, world) in new[] { (1, "qx"), (11, "umbrax"), (0, "quillan") })
        {
            game.ShowZone(zoneId);
            studio.Shot("map_" + world);
        }
        game.TapGirl(4);
        studio.Shot("map_visit_stars");
        game.ClosePopup();

        var hotel = Entry.Profile.ZonesData[4];
        // The condition is added to the live zone, so each later popup that is handed this zone
        // carries it too.
        hotel.Conditions.Add(new ZoneOpenCondition { Type = ZoneOpenConditionType.Items, Parameter = "27", Count = 3 });
        Show("map_unlock_zone", UIpopupType.UnlockZonePopup, new UnlockZoneData { Zone = hotel, Girl = content.FindGirl(7) });
        Show("map_new_girls", UIpopupType.NewGirlPopup, content.Girls.FindAll(girl => girl.Id is 21 or 29));
        Show("map_zone_closed", UIpopupType.VisitGirlPopup, Face(VisitGirlPopupType.DayTimeLocked));
        Show("map_zone_soon", UIpopupType.VisitGirlPopup, Face(VisitGirlPopupType.AvailableSoon));

        // Both closed-zone popups differ only in their type; the zone is the same.
        VisitGirlPopupInfo Face(VisitGirlPopupType type) => new() { Type = type, ZoneData = hotel };

        void Show(string name, UIpopupType type, object data)
        {
            Entry.Popups.ShowPopup(type, data);
            studio.Shot(name);
            // Without this the next popup would open while the last one was still up.
            Entry.Popups.HideAll();
        }
    }
}
