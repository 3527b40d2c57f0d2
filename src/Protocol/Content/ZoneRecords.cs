/*
 * Describes the zones with the times of day at which they are available, their revenue and the
 * conditions that open them.
 */
namespace Velmire.Protocol;

public sealed class SRIStaticDataZone
{
    public int id;
    public string? title;
    public string? description;
    public int revenue;
    public int interval;
    public string? background;
    public bool is_available_in_morning;
    public bool is_available_in_day;
    public bool is_available_in_evening;
    public bool is_available_in_night;
    /// <summary>
    /// A single nullable id beside the list unlocked_girls_ids; the two arrive under separate keys,
    /// and neither is filled from the other.
    /// </summary>
    public int? unlocked_girl_id;
    public bool available_soon;
    public List<int>? unlocked_girls_ids;
    public List<int>? rewards;
    public Dictionary<int, SRIStaticDataZoneOpenCodition>? open_conditions;
    public GameType game;
}

public sealed class SRIStaticDataZoneOpenCodition
{
    public int id;
    public string? title;
    public int value;
    public ZoneOpenConditionType type;
    public string? parameter;
}
