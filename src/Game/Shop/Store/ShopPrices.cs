using System.Globalization;

namespace Velmire.Shop;

/// <summary>A pack's prices as they are shown. One that cannot be worked out is null, and its label is hidden.</summary>
public static class ShopPrices
{
    public static int SortKey(ShopPackInfo pack) => pack.Price.Replace("$", "").TryToInt();

    public static decimal? Read(string price) =>
        decimal.TryParse(price.Replace("$", ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static string Current(ShopPackInfo pack, StoreProduct? product) =>
        product == null ? pack.Price : Format(product.LocalizedPrice, product);

    /// <summary>The price before the half-price promotion.</summary>
    public static string? Doubled(ShopPackInfo pack, StoreProduct? product) =>
        Number(pack, product) is { } price ? Format(price * 2, product) : null;

    /// <summary>The price before the pack's own discount, as a whole number.</summary>
    public static string? Full(ShopPackInfo pack, StoreProduct? product)
    {
        var paid = 100 - Math.Round((decimal)pack.Discount * 100);
        return paid > 0 && Number(pack, product) is { } price ? Format(Math.Round(price * 100 / paid), product) : null;
    }

    private static decimal? Number(ShopPackInfo pack, StoreProduct? product) => product?.LocalizedPrice ?? Read(pack.Price);

    private static string Format(decimal price, StoreProduct? product) =>
        price.ToString(CultureInfo.InvariantCulture) + (product == null ? "" : " " + product.CurrencyCode);
}
