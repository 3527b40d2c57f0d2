/*
 * Checks the price texts that ShopPrices makes from a pack and, where there is one, its store
 * product, and the number packs are sorted by. A price that cannot be computed comes back as null.
 */
namespace Velmire.Game.Tests.Shop;

public sealed class ShopPricesTests
{
    /// <summary>
    /// The doubled price follows the store, 2 × 4.99 = 9.98, while the full one uses the pack's own
    /// price: 5 / (1 - 0.5) = 10. A discount of 1 would divide by zero.
    /// </summary>
    [Theory]
    [InlineData("5", 4.99, 0.5f, "4.99 EUR", "9.98 EUR", "10 EUR")]
    [InlineData("3", 3.0, 0.7f, "3 EUR", "6 EUR", "10 EUR")]
    [InlineData("1", 1.25, 0.5f, "1.25 EUR", "2.50 EUR", "2 EUR")]
    [InlineData("5", 5.0, 1f, "5 EUR", "10 EUR", null)]
    [InlineData("$6", null, 0.6f, "$6", "12", "15")]
    [InlineData("soon", null, 0.5f, "soon", null, null)]
    public void A_price_that_cannot_be_worked_out_is_left_out(
        string price, double? storePrice, float discount, string current, string? doubled, string? full)
    {
        var pack = new ShopPackInfo { Price = price, Discount = discount };
        var product = storePrice is { } known ? new StoreProduct(pack.ProductId, (decimal)known, "EUR") : null;
        Assert.Equal(
            (current, doubled, full),
            (ShopPrices.Current(pack, product), ShopPrices.Doubled(pack, product), ShopPrices.Full(pack, product)));
    }

    /// <summary>
    /// A price with a fraction is not read as a whole number and sorts as 0.
    /// </summary>
    [Theory]
    [InlineData("$5", 5)]
    [InlineData(" 5 ", 5)]
    [InlineData("4.99", 0)]
    public void Packs_are_sorted_by_whole_prices(string price, int key) =>
        Assert.Equal(key, ShopPrices.SortKey(new ShopPackInfo { Price = price }));
}
