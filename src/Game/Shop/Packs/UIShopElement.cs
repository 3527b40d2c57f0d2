/*
 * Draws one tile of the pack grid: a heap picture, the amount, an optional former value and the
 * price. The pack's type selects coins or crystals throughout, and its promotion type selects the
 * sticker and what is crossed out. HeapOf turns the pack's profit into one of six pictures.
 */
namespace Velmire.UI;

/// <summary>A pack of coins or of crystals.</summary>
public sealed class UIShopElement : UIBaseShopElement
{
    /// <summary>A pack's heap grows with each of these profits that it exceeds.</summary>
    private static readonly float[] HeapProfits = [0.05f, 0.15f, 0.25f, 0.35f, 0.45f];

    public UIShopElement(ShopPackInfo pack, Action<ShopPackInfo> buy) : base(pack, buy)
    {
        var isCoins = pack.Type == ShopPackType.SoftCurrency;
        // A pack without an item of its own currency shows an amount of 0 instead of failing.
        var count = pack.Items.Find(item => item.Type == (isCoins ? ItemType.SoftCurrency : ItemType.HardCurrency))?.Count ?? 0;
        var valueFormat = Entry.Locale.Get(isCoins ? "shop_coins_value" : "shop_crystals_value");
        // A discount strikes out a price, a multiplier an amount: Count already includes the
        // bonus, so a pack of 1000 shows 500 crossed out.
        var (sticker, before) = pack.PromoType switch
        {
            ShopPackPromoType.Discount => ("-50%", ShopPrices.Doubled(pack, Product)),
            ShopPackPromoType.Multiple => ("×2", string.Format(valueFormat, count / 2)),
            _ => (null, null),
        };

        Add(new Column(0).Fill(14, 18, 14, 28).With(
            new Node().FillWidth().Flexible().With(
                new Image(Theme.Glow).Fill(-10).Colored((isCoins ? Theme.Gold : Theme.Pink).WithAlpha(0.55f)),
                new Image(Kit.Sprite(HeapOf(pack))).Fill()),
            Written(TextStyle.Strong, string.Format(valueFormat, count)).Fitted(0, 64).FillWidth(),
            Struck(before),
            Kit.Gap(10),
            PriceTag(0).FillWidth()));
        this.On(sticker == null ? Theme.Card : Theme.BrightCard);
        if (sticker != null)
            Add(Sticker(sticker).Dock(Anchor.TopLeft, 4, -18));
    }

    private static string HeapOf(ShopPackInfo pack)
    {
        // A discounted pack is ranked by twice its profit.
        var profit = pack.Profit * (pack.PromoType == ShopPackPromoType.Discount ? 2 : 1);
        var kind = pack.Type == ShopPackType.SoftCurrency ? "coins" : "crystals";
        // Counted with a loop: a query over the numbers was compiled on the frame that opens the shop.
        var heap = 1;
        // Starts at 1 and adds one for each threshold strictly below the profit: 0.2 passes 0.05
        // and 0.15 and gives heap 3. The same pack with a discount counts as 0.4, passes four and
        // gives heap 5. The result runs from 1 to 6, so a new threshold needs another picture.
        foreach (var step in HeapProfits)
            heap += step < profit ? 1 : 0;
        return $"pack_{kind}_{heap}";
    }
}
