/*
 * Pairs a product id with its price; the sandbox store fills in USD.
 */
namespace Velmire.Platform;

public sealed record StoreProduct(string Id, decimal LocalizedPrice, string CurrencyCode);
