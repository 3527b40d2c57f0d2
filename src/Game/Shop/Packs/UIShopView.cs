/*
 * Runs the shop's contents: SetTab picks a tab, and Refresh rebuilds the tiles from ShopCatalogue.
 * Each tile's tap comes back to OnProductBuyClick, which buys, refreshes and then reports to the
 * owner's callback. Call Initialize before SetTab, because it does the first Refresh, and until
 * then _sales is empty.
 */
namespace Velmire.UI;

/// <summary>The shop's three tabs, as both its page and its popup show them.</summary>
public sealed partial class UIShopView : Column
{
    private Action<bool>? _callback;
    private List<ShopPackInfo> _sales = [];

    public MenuTab CurrentTab => _tabs.Current;

    /// <param name="onPurchase">Hears whether each purchase succeeded.</param>
    public void Initialize(Action<bool>? onPurchase = null)
    {
        _callback = onPurchase;
        SetTab(MenuTab.Crystals);
    }

    public void SetTab(MenuTab tab)
    {
        if (!_tabs.Has(tab))
        {
            Entry.Log(LogErrorType.CriticalError, $"There is no available tab {tab}for this window");
            return;
        }

        // Sales without offers turns into Crystals, judged by the list from the last Refresh.
        _tabs.Select(tab == MenuTab.Sales && _sales.Count == 0 ? MenuTab.Crystals : tab);
        Refresh();
        // Only a tab change scrolls to the top; Refresh alone keeps the player's place after a
        // purchase.
        scroll.Offset = Vector2.Zero;
    }

    /// <summary>
    /// Leaves the tab as it is, so buying the last offer on the Sales tab brings up the sold-out
    /// note.
    /// </summary>
    public void Refresh()
    {
        _sales = ShopCatalogue.Sales();
        salesList.DestroyChildren();
        packGrid.DestroyChildren();
        var showsSales = CurrentTab == MenuTab.Sales;
        (salesList.Active, packGrid.Active, soldOut.Active) = (showsSales, !showsSales, showsSales && _sales.Count == 0);
        if (showsSales)
        {
            salesList.With(_sales.Select(pack => new UIShopSalesElements(pack, OnProductBuyClick, Width)));
        }
        else
        {
            var packs = ShopCatalogue.Packs(CurrentTab == MenuTab.Cash ? ShopPackType.SoftCurrency : ShopPackType.HardCurrency);
            packGrid.With(packs.Select(pack => new UIShopElement(pack, OnProductBuyClick).Sized(tileSize.X, tileSize.Y)));
        }
        adsNotification.Initialize();
    }

    private void OnTabClick(MenuTab tab)
    {
        SetTab(tab);
        // SetTab may have chosen another tab than the one tapped, and the tooltip tells the player
        // why.
        if (CurrentTab != tab)
            Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("shop_no_sales"), 2);
    }

    private void OnProductBuyClick(ShopPackInfo pack) => Entry.Shop.BuyProduct(pack, success =>
    {
        // The back key can close the shop while the store is still answering.
        if (IsDestroyed)
            return;
        // Comes before the callback, since the callback may close the popup that owns this view.
        Refresh();
        _callback?.Invoke(success);
    });
}
