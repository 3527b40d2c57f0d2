using System.Globalization;

namespace Velmire.Data;

/// <summary>Merges the running promotions, and swaps the shop's packs to match. One that is left out has ended.</summary>
internal static class PromoParser
{
    public static void Parse(Content data, SRIProfile wire)
    {
        if (wire.player_promo is null)
            return;

        data.Promo.ForEach(promo => End(data, promo));
        foreach (var entry in wire.player_promo.Entries())
        {
            if (data.Promo.Find(promo => promo.Id == entry.promo_id) is { } promo)
                Start(data, promo, entry);
        }

        if (wire.player_promo.Count > 0)
            data.AnnouncePromotions();
    }

    private static void End(Content data, PromoInfo promo)
    {
        promo.IsActive = false;
        foreach (var position in promo.Positions)
        {
            Restore(data.FindShopPack(position.OriginShopPack));
            Restore(data.FindShopPack(position.GhostShopPack));
        }
    }

    private static void Restore(ShopPackInfo? pack)
    {
        if (pack is null)
            return;

        pack.IsActive = !pack.IsPromo;
        pack.PromoType = ShopPackPromoType.None;
        pack.ShopPreviewOrder = 0;
    }

    private static void Start(Content data, PromoInfo promo, SRIProfilePromo entry)
    {
        promo.IsActive = true;
        promo.TimeToEnd = entry.time_to_end;
        promo.StartTime = ParseDate(entry.start_datetime);
        promo.EndTime = ParseDate(entry.end_datetime);
        promo.Allow_Popup = entry.allow_popup;
        foreach (var position in promo.Positions)
        {
            data.FindShopPack(position.GhostShopPack)?.IsActive = false;
            if (data.FindShopPack(position.OriginShopPack) is not { } pack)
                continue;

            pack.IsActive = true;
            pack.ShopPreviewOrder = promo.ShopPreviewOrder;
            pack.PromoType = promo.Type switch
            {
                PromoType.Discount => ShopPackPromoType.Discount,
                PromoType.Multiplier => ShopPackPromoType.Multiple,
                _ => pack.PromoType,
            };
        }
    }

    // The countdown runs on the seconds left, so an unreadable date is no reason to lose the promotion.
    private static DateTime ParseDate(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? date.UtcDateTime
            : default;
}
