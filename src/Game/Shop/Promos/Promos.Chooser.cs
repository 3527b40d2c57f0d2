/*
 * Decides which offer, if any, opens by itself over the main menu. ShowPromoOrEventsPopup asks the
 * Offer methods in a fixed order, and each returns true when it claims the turn. Local storage
 * flags mark the girl and dungeon popups as shown, while for promotions and events the server is
 * told.
 */
using System.Globalization;

namespace Velmire;

public sealed partial class Promos
{
    private const int ForcedPromoWeight = 2;

    /// <summary>Opens at most one offer. Those that have to wait get their turn when the main menu is shown again.</summary>
    public void ShowPromoOrEventsPopup()
    {
        if (Entry.Tutorial.HaveUncompletedTutorial())
            return;

        // The order is the priority: && stops at the first method that returns true, so later
        // offers are not even checked. The stamp is written only when all four decline.
        if (!OfferBorrowedGirl() && !OfferDungeon() && !OfferPromo() && !OfferEvent())
            StampIdleDay();
    }

    private static bool OfferBorrowedGirl()
    {
        var isLent = Entry.Content.BorrowGirlEvent.Values.Any(info => info.Status == SpecialEventStatus.InProgress);
        if (!isLent || Entry.Storage.GetInt(StorageKeys.BorrowGirlEventPopupShowed) != 0)
            return false;

        Entry.Popups.ShowPopup(UIpopupType.BorrowGirlPopup);
        Entry.Storage.SetInt(StorageKeys.BorrowGirlEventPopupShowed, 1);
        return true;
    }

    private static void StampIdleDay()
    {
        var stored = Entry.Storage.GetString(StorageKeys.LastRukPromoShowed);
        // Rewrites a stamp that cannot be parsed or is over a day old and keeps a newer one.
        // Reading and writing both use the invariant culture, so a changed device language does
        // not spoil it.
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var last) || last < Clock.LocalNow.AddDays(-1))
            Entry.Storage.SetString(StorageKeys.LastRukPromoShowed, Clock.LocalNow.ToString(CultureInfo.InvariantCulture));
    }

    private bool OfferDungeon()
    {
        var dungeon = Entry.Content.DungeonEvents
            .Find(info => info.Status is SpecialEventStatus.Ready or SpecialEventStatus.InProgress);
        if (dungeon == null || Entry.Storage.GetInt(StorageKeys.DungeonEventPopupShowed) != 0)
            return false;

        // A player who is in the dungeon already needs no invitation, and is left in peace by the other offers too.
        if (Entry.Storage.GetInt(StorageKeys.MapType) != (int)MapType.UmbraxEventMap)
        {
            // Set only when the invitation opens; a player already on the event map leaves it at 0
            // and can still be invited later.
            Entry.Storage.SetInt(StorageKeys.DungeonEventPopupShowed, 1);
            Controller.Window!.ShowDungeonEventPopup(dungeon);
        }

        return true;
    }

    private bool OfferPromo()
    {
        // Takes the first promotion that is active and allows a popup; others wait for a later
        // call.
        if (Entry.Content.Promo.Find(info => info is { IsActive: true, Allow_Popup: true }) is not { } promo)
            return false;

        Controller.ShowPromo(promo, ForcedPromoWeight, openedBy: "force");
        Entry.Server.HidePromoPopup(promo.Id);
        return true;
    }

    private bool OfferEvent()
    {
        if (Entry.Content.Profile.CurrentEvent is not { IsActive: true, AllowEventPopup: true } current)
            return false;

        Controller.OnEventClick(current);
        Entry.Server.HideCurrentEventPopup();
        return true;
    }
}
