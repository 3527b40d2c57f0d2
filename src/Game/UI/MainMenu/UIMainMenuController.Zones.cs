/*
 * Answers a tap on a map zone. A locked zone offers its unlocking, even when a girl was tapped; an
 * open one shows a refusal if the tapped girl is unavailable, and otherwise offers a visit. Both
 * offers open the same popup and differ in what confirming does.
 */
namespace Velmire.UI;

public sealed partial class UIMainMenuController
{
    /// <param name="girl">The girl who was tapped, if it was not the zone itself.</param>
    public void OnZoneClick(Zone zone, CharacterStaticData? girl)
    {
        Entry.Sound.PlaySound("tap_1");
        var data = Entry.Profile.ZonesData[zone.Type.zoneId];
        var info = new VisitGirlPopupInfo { Type = Entry.Content.CheckZoneAvaliability(data), ZoneData = data };
        if (!data.IsAvaliable)
            OfferUnlock(info);
        else if (girl?.State == GirlState.NotAvaliable)
            UIVisitGirlPopup.ShowRefusal(girl);
        else
            OfferVisit(info, girl);
    }

    private static void OfferVisit(VisitGirlPopupInfo info, CharacterStaticData? girl)
    {
        info.Girls = Entry.Content.GetGirlsAtZone(info.ZoneData);
        // Reads the girls set just above, so the order matters; with no girl tapped, the zone's
        // first is chosen.
        info.SelectedGirl = girl ?? Entry.Content.GetCharactersFromIds(info.Girls).FirstOrDefault();
        Entry.Popups.ShowPopup(UIpopupType.VisitGirlPopup, info, 1, _ => DialogGameplayManager.ShowDialogScreen());
    }

    private static void OfferUnlock(VisitGirlPopupInfo info)
    {
        var zone = info.ZoneData.ZoneInfo;
        // Ids [7, 9] give 7; a null or empty list falls back to the single UnlockedGirl.
        info.SelectedGirl = Entry.Content.FindGirl(zone.UnlockedGirls is [var first, ..] ? first : zone.UnlockedGirl);
        Entry.Popups.ShowPopup(UIpopupType.VisitGirlPopup, info, 1, _ =>
        {
            Entry.Sound.PlaySound("zone_unlock");
            Entry.Server.UnlockZone(zone.Id);
        });
    }
}
