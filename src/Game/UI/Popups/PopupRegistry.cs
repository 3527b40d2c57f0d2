/*
 * Turns a popup type into a new popup object. The constructor only builds the view, so the result
 * must still get Init, which hands it the weight, the data and the callbacks. No object is kept
 * here: asking twice for a type gives two separate popups.
 */
namespace Velmire.UI;

internal static class PopupRegistry
{
    /// <summary>
    /// The type also fixes which record Init accepts: InformPopup makes a UIInformPopup, whose base
    /// casts the data to InformPopupInfo and throws on a record of another type. A type without an
    /// arm gives null, and the discard arm keeps the compiler from warning about it, so a new popup
    /// type needs its line here and callers must allow for null.
    /// </summary>
    public static UIBasePopup? Create(UIpopupType type) => type switch
    {
        UIpopupType.StandartPopup => new UIStandartPopup(),
        UIpopupType.InformPopup => new UIInformPopup(),
        UIpopupType.TechWorksPopup => new UITechnicalWorksPopup(),
        UIpopupType.BuyEnergyPopup => new UIBuyEnergyPopup(),
        UIpopupType.NotEnoughCrystalsPopup => new UINotEnoughCrystallsPopup(),
        UIpopupType.NotEnoughResourcesPopup => new UINotEnoughResourcesPopup(),
        UIpopupType.StartMatchPopup => new UIStartMatchPopup(),
        UIpopupType.ExtraMovesPopup => new UIExtraMovesPopup(),
        UIpopupType.LeaveMatchPopup => new UILeaveMatchPopup(),
        UIpopupType.Match3ResultPopup => new UIMatch3ResultPopup(),
        UIpopupType.ExtraTutorialPopup => new UIExtraTutorialPopup(),
        UIpopupType.VisitGirlPopup => new UIVisitGirlPopup(),
        UIpopupType.NewGirlPopup => new UINewGirlPopup(),
        UIpopupType.UnlockZonePopup => new UIUnlockZonePopup(),
        UIpopupType.CrystallShopPopup => new UICrystallShopPopup(),
        UIpopupType.AdsOfferPopup => new UIAdsOfferPopup(),
        UIpopupType.RateUsPopup => new UIRateUsPopup(),
        UIpopupType.FeedbackPopup => new UIFeedbackPopup(),
        UIpopupType.SocialFollowPromoPopup => new UISocialFollowPopup(),
        UIpopupType.GatchaPopup => new UIGatchaPopup(),
        UIpopupType.CalendarPopup => new UICalendarPopup(),
        UIpopupType.CalendarAdsOfferPopup => new UICalendarAdsOfferPopup(),
        UIpopupType.ResetPopup => new UIResetPopup(),
        UIpopupType.PhotoPopup => new UIPhotoPopup(),
        UIpopupType.NewPhotoPopup => new UINewPhotoPopup(),
        UIpopupType.BuyGalleryPopup => new UIBuyGalleryPopup(),
        UIpopupType.SkipQuestPopup => new UISkipQuestPopup(),
        UIpopupType.RukPopup => new UIRukPopup(),
        UIpopupType.SuperGamePopup => new UISuperGamePopup(),
        UIpopupType.DungeonEventPopup => new UIDungeonEventPopup(),
        UIpopupType.DungeonEventZonePopup => new UIDungeonEventZonePopup(),
        UIpopupType.PuzzleEventRewardPopup => new UIPuzzleEventRewardPopup(),
        UIpopupType.BorrowGirlPopup => new UIBorrowGirlEventPopup(),
        _ => null,
    };
}
