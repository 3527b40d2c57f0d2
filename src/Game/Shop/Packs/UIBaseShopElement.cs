/*
 * The common base of the shop's tiles: it ties the tap to the purchase callback and offers the
 * price tag, sticker and struck-out text from which derived constructors build their looks. Prices
 * come from ShopPrices, which is given both the pack and the store's product.
 */
namespace Velmire.UI;

/// <summary>A pack in the shop. A tap anywhere on it buys it.</summary>
public abstract class UIBaseShopElement : SimpleButton
{
    protected UIBaseShopElement(ShopPackInfo pack, Action<ShopPackInfo> buy) : base(() => buy(pack))
    {
        (Pack, Name) = (pack, pack.ProductId);
        // Fetched in the base constructor because derived constructors run after it and already
        // need it for their prices. It can be null, and is handed to ShopPrices as it is.
        Product = Entry.Shop.GetProduct(pack.ProductId);
        this.WithSound("tap_1");
    }

    public ShopPackInfo Pack { get; }

    protected StoreProduct? Product { get; }

    /// <summary>
    /// Takes null as an empty label, which lets Struck build its row before hiding it.
    /// </summary>
    protected static LocalizedText Written(TextStyle style, string? text) =>
        Kit.Text(style).Set(label => label.text = text ?? "");

    /// <summary>A former price or amount, crossed out; hidden when there is none.</summary>
    internal static Row Struck(string? text) => new Row()
        .With(Written(TextStyle.Small, text).UpTo(224).Set(label => (label.Wrap, label.MinFontScale) = (false, 0.7f)))
        .With(new Box(Theme.Bad, 2).Sized(0, 3).FillWidth(-6).Rotated(4).Floating())
        .Set(row => row.Active = text != null);

    protected static Row Sticker(string text) =>
        Kit.Tag(out var label, tone: Tone.Gold).Rotated(8).Floating().Set(_ => label.Colored(Theme.Ink).text = text);

    protected Node PriceTag(float width) => new Node().Sized(width, 108).With(
        Kit.Plate(Theme.Button(Tone.Green)),
        Written(TextStyle.Button, ShopPrices.Current(Pack, Product)).Fitted().Fill(22, 8, 22, 22));
}
