/*
 * Groups optional profile values in nullable public fields, so that an absent key stays distinct
 * from an explicit false or zero, and reads both int-keyed event maps through
 * EmbeddedMapConverter.
 */
using System.Text.Json.Serialization;

namespace Velmire.Protocol;

/// <summary>The further values of a profile; null stands for a key that was left out.</summary>
public sealed class SRIProfileJsonData
{
    /// <summary>
    /// System.Text.Json passes over public fields unless the options set IncludeFields or the field
    /// carries JsonInclude.
    /// </summary>
    public bool? allow_show_rate_us;
    public bool? interstitial_is_disabled;
    public DateTime? allow_interstitial_after_datetime;
    public bool? allow_event_popup;
    public long? ads_refill_energy_count;
    public long? lose_refill_energy_count;
    public long? match_count_without_farm;
    public long? current_superdate_count;
    public long? current_superdate_without_farm_count;
    public long? cross_promo_id;
    public double? cross_promo_end;

    [JsonConverter(typeof(EmbeddedMapConverter<SRIProfileDungeonEvent>))]
    public Dictionary<int, SRIProfileDungeonEvent>? dungeon_event;

    [JsonConverter(typeof(EmbeddedMapConverter<SRIProfileBorrowGirlEvent>))]
    public Dictionary<int, SRIProfileBorrowGirlEvent>? borrow_girl_event;
}
