namespace Velmire.Platform;

/// <summary>The in-app purchase store.</summary>
public interface IStore
{
    /// <summary>Nothing is charged, and the shop says so.</summary>
    bool IsSandbox { get; }

    /// <summary>Names the products on sale, each with its list price in US dollars.</summary>
    void Init(IEnumerable<(string Id, decimal ListPrice)> catalogue);

    StoreProduct? GetProduct(string productId);

    /// <summary>Succeeds once the game server, told at <paramref name="grantAddress"/>, has granted the product's pack.</summary>
    void Purchase(string productId, int shopPackId, string grantAddress, Action<bool> callback);
}
