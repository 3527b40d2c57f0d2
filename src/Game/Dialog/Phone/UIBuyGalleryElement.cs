/*
 * Builds a row from one pack's size, currency and price, and hands that same pack to the callback
 * when its price button is pressed.
 */
namespace Velmire.UI;

/// <summary>One pack of gallery places with its price.</summary>
public sealed class UIBuyGalleryElement : Node
{
    private const float RowHeight = 172;

    public UIBuyGalleryElement(BuyGalleryData data, Action<BuyGalleryData> callback)
    {
        // The button's name comes from the size, so a pack of 10 is buy_10 and equal sizes share a
        // name.
        this.Sized(Kit.DialogWidth, RowHeight).With(Kit.Card(Kit.DialogWidth, RowHeight,
            Kit.Icon("gallery_places", 116),
            Kit.Column(
                Kit.Text(TextStyle.Number).Set(label => label.text = data.size.ToString()),
                Kit.Text(TextStyle.Caption, "gallery_places_label")).Spaced(-10).Packed(Anchor.Left),
            Kit.Spacer(),
            Kit.PriceButton(out var cost, () => callback(data)).Named($"buy_{data.size}").Sized(300, Kit.ButtonHeight)));
        cost.Show(data.type, data.price);
    }

    /// <param name="size">The number of places that the pack adds.</param>
    public sealed record BuyGalleryData(int price, CurrencyType type, int size);
}
