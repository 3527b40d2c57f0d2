namespace Velmire.Data;

/// <summary>Merges which zones are unlocked.</summary>
internal sealed class ZonesParser(Content data) : ProfileDataParser(data)
{
    /// <summary>Every zone gets a new state with a full timer, also one that is not listed.</summary>
    public override void Parse(SRIProfile wire)
    {
        if (wire.player_zone is null)
            return;

        foreach (var entry in wire.player_zone.Entries())
            Data.FindZone(entry.zone_id)?.IsAvaliable = entry.is_available;
        Data.State.ZonesData = Data.Zones.Select(zone => new ZoneData(Data, zone)).IndexBy(zone => zone.ZoneInfo.Id);
    }
}
