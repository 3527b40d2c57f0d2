/*
 * Ends all known promotions and then starts the listed ones, so each merge builds the shop's state
 * afresh. End returns the packs of a promotion to their resting state through Restore; Start hides
 * the ghost pack and shows the origin pack. An absent list changes nothing, and an empty one only
 * ends promotions.
 */
using System.Globalization;

namespace Velmire.Data;

/// <summary>Merges the running promotions, and swaps the shop's packs to match. One that is left out has ended.</summary>
internal sealed class PromoParser(Content data) : ProfileDataParser(data)
{
    public override void Parse(SRIProfile wire)
    {
        if (wire.player_promo is null)
            return;

        // All endings must precede the first start: if two promotions share a pack, a later End
        // would undo what Start had set.
        Data.Promo.ForEach(End);
        foreach (var entry in wire.player_promo.Entries())
        {
            if (Data.Promo.Find(promo => promo.Id == entry.promo_id) is { } promo)
                Start(promo, entry);
        }

        if (wire.player_promo.Count > 0)
            Data.AnnouncePromotions();
    }

    private void End(PromoInfo promo)
    {
        promo.IsActive = false;
        foreach (var position in promo.Positions)
        {
            Restore(Data.FindShopPack(position.OriginShopPack));
            Restore(Data.FindShopPack(position.GhostShopPack));
        }
    }

    private static void Restore(ShopPackInfo? pack)
    {
        if (pack is null)
            return;

        // At rest, ordinary packs are on sale and promotional ones are hidden.
        pack.IsActive = !pack.IsPromo;
        pack.PromoType = ShopPackPromoType.None;
        pack.ShopPreviewOrder = 0;
    }

    private void Start(PromoInfo promo, SRIProfilePromo entry)
    {
        promo.IsActive = true;
        promo.TimeToEnd = entry.time_to_end;
        promo.StartTime = ParseDate(entry.start_datetime);
        promo.EndTime = ParseDate(entry.end_datetime);
        promo.Allow_Popup = entry.allow_popup;
        foreach (var position in promo.Positions)
        {
            // The ghost pack is hidden even when the origin pack is not found; the promotion
            // itself stays active in that case.
            Data.FindShopPack(position.GhostShopPack)?.IsActive = false;
            if (Data.FindShopPack(position.OriginShopPack) is not { } pack)
                continue;

            pack.IsActive = true;
            pack.ShopPreviewOrder = promo.ShopPreviewOrder;
            // Other promotion types keep the value that is there, which is None after Restore
            // unless a promotion started earlier in this merge has set it on the same pack.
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
