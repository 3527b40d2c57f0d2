/*
 * Sets Owned on the gift named by girl_id and gift_id; unknown ids are skipped, and no step here
 * clears the flag.
 */
namespace Velmire.Data;

internal sealed class GiftParser(Content data) : ProfileDataParser(data)
{
    /// <summary>A listed gift is owned, and stays so.</summary>
    public override void Parse(SRIProfile wire)
    {
        var girls = Data.Girls.IndexBy(girl => girl.Id);
        foreach (var entry in wire.player_girl_gift.Entries())
            girls.GetValueOrDefault(entry.girl_id)?.Gifts.Find(gift => gift.Id == entry.gift_id)?.Owned = true;
    }
}
