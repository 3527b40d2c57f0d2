/*
 * Sells power-ups, gallery space and packs, and takes used power-ups out of the player's stock.
 * Power-ups go through PowerUp, which checks both type and count before anything is paid or handed
 * in. Packs come with a transaction id, and the ids kept in the account stop a repeated purchase
 * from being delivered again.
 */
namespace Velmire.LocalServer;

internal static class ShopActions
{
    private const int MostAtOnce = 99;
    private const int LongestTransactionId = 64;

    public static void BuyPowerUp(Player player, ServerPurchaseItemRequestData data)
    {
        var item = PowerUp(player, data.item_id, data.count);
        if (item.currency == CurrencyType.Ads)
        {
            // The game offers the video only for a power-up that has run out.
            Require(data.count == 1, "A video pays for one power-up.");
            Require(player.CountOf(item.id) == 0, "There is one of those already.");
            player.WatchVideo();
        }
        else
        {
            // The sale price is worked out for one piece and only then multiplied by the count.
            player.Pay(item.currency, player.OnSale(item.currency, item.cost) * data.count);
        }

        player.AddItem(item.id, data.count);
    }

    /// <summary>Comes before the start of the match that it is for, so it cannot be tied to one.</summary>
    public static void UsePowerUp(Player player, ServerUseItemRequestData data) =>
        player.HandIn(PowerUp(player, data.item_id, data.count).id, data.count);

    public static void EnlargeGallery(Player player, ServerUpdateGallerySizeRequestData data)
    {
        var offer = player.Data.Group.gallery_slot_prices.Records().FirstOrDefault(offer => offer.size == data.size);
        Require(offer != null, "No offer has that size.");
        player.Pay(offer.type, offer.cost);
        // The size of an offer is the number of places added, not the new total: 50 places and an
        // offer of 10 give 60.
        player.State.GallerySize += offer.size;
    }

    /// <summary>The sandbox store charges nothing, so there is no receipt to check.</summary>
    public static void BuyPack(Player player, StorePurchaseData data)
    {
        var pack = Known(player.Data.Content.shop_pack, data.shop_pack_id, "pack");
        Require(data.transaction_id is { Length: > 0 and <= LongestTransactionId }, "A purchase needs a transaction id.");
        // Add returns false for an id seen before. The call then ends quietly, so a repeated
        // report gets no error and the player no second pack.
        if (!player.State.Account.Transactions.Add(data.transaction_id))
            return;

        var promoted = player.ActivePromos.SelectMany(promo => promo.promo_positions.Records());
        Require(!pack.is_promo || promoted.Any(position => position.origin_shop_pack_id == pack.id), "That offer has ended.");
        // Add has to stay on the left: it records every pack that gets this far, while its result
        // matters only for a starter pack. The other way round, ordinary packs would not be
        // recorded.
        Require(player.State.BoughtPacks.Add(pack.id) || pack.type != ShopPackType.StarterPack, "That pack sells only once.");
        player.State.Account.Paid += pack.int_price;
        foreach (var line in pack.positions.Records())
        {
            // One position may hold an item, a girl or both.
            if (line.item_id is { } itemId)
                player.AddItem(itemId, line.count);

            if (line.girl_id is { } girlId)
                player.Grant(new Reward(RewardType.Girl, girlId, 1));
        }
    }

    private static SRIStaticDataItem PowerUp(Player player, int itemId, int count)
    {
        var item = player.Data.Item(itemId);
        Require(item.type == ItemType.PowerUp, "That is no power-up.");
        Require(count is > 0 and <= MostAtOnce, "That is no sensible count.");
        return item;
    }
}
