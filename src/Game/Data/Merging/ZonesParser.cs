namespace Velmire.Data;

/// <summary>Merges which zones are unlocked and when their revenue was last collected.</summary>
internal static class ZonesParser
{
    /// <summary>Every zone gets a new state with a full timer, also one that is not listed.</summary>
    public static void Parse(Content data, SRIProfile wire)
    {
        if (wire.player_zone is null)
            return;

        foreach (var entry in wire.player_zone.Entries())
            data.FindZone(entry.zone_id)?.IsAvaliable = entry.is_available;
        data.State.ZonesData = data.Zones.Select(zone => new ZoneData(data, zone)).IndexBy(zone => zone.ZoneInfo.Id);
    }

    public static void ParseRevenue(Content data, SRIProfile wire)
    {
        foreach (var entry in wire.player_zone.Entries())
        {
            if (!data.State.ZonesData.TryGetValue(entry.zone_id, out var zone))
                continue;

            var elapsed = (Clock.UtcNow - entry.last_update_time).TotalSeconds;
            zone.TimeToProfit = (float)Math.Max(0, zone.ZoneInfo.TimeToProfitMax - elapsed);
        }
    }
}
