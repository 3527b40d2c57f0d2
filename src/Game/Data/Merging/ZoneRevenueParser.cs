namespace Velmire.Data;

/// <summary>Runs each listed zone's timer from the last collection of its revenue.</summary>
internal sealed class ZoneRevenueParser(Content data) : ProfileDataParser(data)
{
    public override void Parse(SRIProfile wire)
    {
        foreach (var entry in wire.player_zone.Entries())
        {
            if (!Data.State.ZonesData.TryGetValue(entry.zone_id, out var zone))
                continue;

            var elapsed = (Clock.UtcNow - entry.last_update_time).TotalSeconds;
            zone.TimeToProfit = (float)Math.Max(0, zone.ZoneInfo.TimeToProfitMax - elapsed);
        }
    }
}
