namespace Velmire;

/// <summary>Does nothing, until the real service takes its place.</summary>
public sealed class PendingShop : Node, IShopManager
{
    public void Init() { }

    public void BuyProduct(ShopPackInfo info, Action<bool>? callback = null) { }

    public StoreProduct? GetProduct(string productId) => null;
}
