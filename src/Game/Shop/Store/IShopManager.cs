namespace Velmire.Shop;

public interface IShopManager
{
    /// <summary>Prepares the store for the packs of the content.</summary>
    void Init();

    /// <summary>Buys the cheapest pack of crystals, to try the store out.</summary>
    void BuyTestProduct();

    /// <summary>Buys a pack and reports whether that worked. The profile is reloaded before a success is reported.</summary>
    void BuyProduct(ShopPackInfo info, Action<bool>? callback = null);

    /// <summary>The store's price for a product; null when the store has no such product.</summary>
    StoreProduct? GetProduct(string productId);
}
