/*
 * Opens the promo and event popups and carries out the player's answer: a move to a shop or quest
 * tab, or a purchase. Confirming or cancelling a promo also sends an analytics event. Page moves
 * go through LeadTo, which waits until no popup is open, because the pager refuses to move before
 * that.
 */
namespace Velmire.UI;

public sealed partial class UIMainMenuController
{
    public void OnPromoClick(PromoInfo info) => ShowPromo(info, weight: 1, openedBy: "click");

    public void OnEventClick(EventInfo info) =>
        Entry.Popups.ShowPopup(UIpopupType.EventPopup, info, 1, _ => LeadTo(MenuButtonType.Quest, MenuTab.EventQuests));

    public void ShowPromo(PromoInfo info, int weight, string openedBy)
    {
        var packId = info.Positions.FirstOrDefault()?.OriginShopPack;
        var pack = Entry.Content.FindShopPack(packId);
        // Captured before the popup opens, for both callbacks: without a pack the girl's id is -1,
        // and an openedAt of 100 with a cancel at 130 reports a lifetime of 30.
        var (name, girlId, openedAt) = (info.Type.ToString(), pack?.GirlId ?? -1, Clock.Time);
        Entry.Popups.ShowPopup(UIpopupType.PromoPopup, info, weight, OnConfirm, OnCancel);

        void OnConfirm(UIBasePopup _)
        {
            if (info.Type is PromoType.Discount or PromoType.Multiplier or PromoType.HardCost)
                LeadTo(MenuButtonType.Shop, MenuTab.Crystals);
            else if (info.Type is PromoType.NewPack or PromoType.GirlPack)
                Buy(pack, packId);

            Entry.Server.SendEvent(new AnalyticUsePromoData { promo_name = name, opened_by = openedBy, girl_id = girlId });
        }

        void OnCancel(UIBasePopup _) => Entry.Server.SendEvent(
            new AnalyticCancelPromoData { promo_name = name, girl_id = girlId, promo_lifetime = Clock.Time - openedAt });
    }

    private static void Buy(ShopPackInfo? pack, int? packId)
    {
        if (pack == null)
            Entry.Log(LogErrorType.CriticalError, $"ShopPacks does not have id {packId}");
        else
            Entry.Shop.BuyProduct(pack);
    }

    // The pager stands still under a popup, and the calendar often waits behind the offer that greets the player.
    private void LeadTo(MenuButtonType page, MenuTab tab)
    {
        Run(WhenFree());

        IEnumerator WhenFree()
        {
            while (IsShow && !SubwindowManager.IsScrollAvailable)
                yield return null;

            // Checked again, since the loop also ends when the window is hidden, and then the move
            // is dropped.
            if (IsShow)
                Window!.ShowSubwindow(page, tab);
        }
    }
}
