namespace Velmire.Shop;

/// <summary>Sells the content's packs through the store, and keeps the badge of the offers that are waiting.</summary>
public sealed class ShopManager : Node, IShopManager
{
    private static IStore Store => Entry.Platform.Store;

    public void Init()
    {
        Store.Init(Entry.Content.ShopPacks.Select(pack => (pack.ProductId, ShopPrices.Read(pack.Price) ?? pack.IntPrice)));
        UpdateActivities();
    }

    public StoreProduct? GetProduct(string productId) => Store.GetProduct(productId);

    public void BuyTestProduct()
    {
        if (ShopCatalogue.Packs(ShopPackType.HardCurrency) is [var cheapest, ..])
            BuyProduct(cheapest);
    }

    public void BuyProduct(ShopPackInfo info, Action<bool>? callback = null)
    {
        if (!Store.IsSandbox)
        {
            Purchase(info, callback);
            return;
        }

        // A real store would ask with a sheet of its own.
        var question = new InformPopupInfo
        {
            Type = InformPopupType.CONFIRM_CANCEL,
            TitleKey = "shop_test_purchase_title",
            DescriptionKey = "shop_test_purchase_description",
        };
        Entry.Popups.ShowPopup(UIpopupType.InformPopup, question, Entry.Popups.MaxPopupWeight() + 1,
            _ => Purchase(info, callback), _ => callback?.Invoke(false));
    }

    public static void UpdateActivities()
    {
        var count = ShopCatalogue.Sales().Count;
        if (count != Entry.Activity.GetActivityCount(ActivityType.NewShopItems))
            Entry.Activity.ClearActivityItem(ActivityType.NewShopItems).SetActivityItem(ActivityType.NewShopItems, count);
    }

    // The end of the last promotion is announced by nothing but the change of the profile.
    protected override void OnCreated() => Entry.Profile.MainData.OnMainDataChanged += UpdateActivities;

    private static void Purchase(ShopPackInfo pack, Action<bool>? callback)
    {
        Entry.UI.Lock(true);
        Store.Purchase(pack.ProductId, pack.Id, Entry.Server.StoreAddress, isGranted =>
        {
            if (!isGranted)
            {
                Finish(false, "shop_purchase_failed");
                return;
            }

            if (pack.Type == ShopPackType.StarterPack)
                ShopCatalogue.MarkBought(pack);
            UpdateActivities();
            Entry.Sound.PlaySound("buy");

            // The pack is the player's by now. If this reload fails, the next one brings it.
            Entry.Server.GetProfile(() => Finish(true, "shop_purchase_done"), () => Finish(true, "shop_purchase_delayed"));
        });

        void Finish(bool success, string noticeKey)
        {
            Entry.UI.Lock(false);
            Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get(noticeKey), 3);
            callback?.Invoke(success);
        }
    }
}
