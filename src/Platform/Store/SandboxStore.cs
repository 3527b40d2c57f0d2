/*
 * Sells from an in-memory catalogue and turns each purchase into one POST to the grant address,
 * with no payment step. Init has to run first, since a product that is not in the catalogue is
 * declined. The verdict reaches the caller through the callback queue, either on the next frame
 * for a purchase declined locally or once the HTTP exchange has ended.
 */
using System.Text.Json;
using Velmire.Engine;

namespace Velmire.Platform;

/// <summary>A store that charges nothing: it only asks the local server to grant the pack.</summary>
public sealed class SandboxStore(IHttp http, CallbackQueue callbacks) : IStore
{
    private readonly Dictionary<string, StoreProduct> products = [];

    /// <summary>Declines every purchase.</summary>
    public bool Fails { get; set; }

    public bool IsSandbox => true;

    public void Init(IEnumerable<(string Id, decimal ListPrice)> catalogue)
    {
        // A second call replaces the old catalogue; an id listed twice keeps its last price.
        products.Clear();
        foreach (var (id, price) in catalogue)
            products[id] = new StoreProduct(id, price, "USD");
    }

    public StoreProduct? GetProduct(string productId) => products.GetValueOrDefault(productId);

    public void Purchase(string productId, int shopPackId, string grantAddress, Action<bool> callback)
    {
        if (Fails || !products.ContainsKey(productId))
        {
            callbacks.NextFrame(() => callback(false));
            return;
        }

        // Each call gets its own transaction id, so buying the same pack twice counts as two
        // purchases.
        var item = new { shop_pack_id = shopPackId, transaction_id = Guid.NewGuid() };
        var exchange = http.PostJson(grantAddress, JsonSerializer.Serialize(new { item }));
        callbacks.When(exchange, () =>
        {
            // A null or empty refusal means success, for both the log and the callback.
            var refusal = exchange.IsSuccess ? RefusalIn(exchange.Text) : exchange.Error;
            if (!string.IsNullOrEmpty(refusal))
                Log.Warning($"The purchase of {productId} failed: {refusal}");

            callback(string.IsNullOrEmpty(refusal));
        });
    }

    private static string? RefusalIn(string answer)
    {
        try
        {
            // Only the first item counts. A null answer, a missing or empty list, or a null first
            // item gives "empty answer"; an item without error_message gives null, which means
            // granted.
            return JsonSerializer.Deserialize<Answer>(answer) is { items: [{ } item, ..] } ? item.error_message : "empty answer";
        }
        catch (JsonException)
        {
            return "unreadable answer";
        }
    }

    private sealed record Answer(AnswerItem?[]? items);

    private sealed record AnswerItem(string? error_message);
}
