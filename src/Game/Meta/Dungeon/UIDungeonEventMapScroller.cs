namespace Velmire;

/// <summary>Stands the halls on the dungeon's map, and brings the one that the player has reached into view.</summary>
public sealed class UIDungeonEventMapScroller : Node
{
    private readonly UIMapScroller scrollview;
    private readonly List<DungeonEventZone> zones;

    public UIDungeonEventMapScroller(UIMapScroller map)
    {
        scrollview = map;
        zones = [.. map.Places.Select(place => map.Put(place, new DungeonEventZone(TypeOf(place), place.Sprite)))];
    }

    public void Refresh() => zones.ForEach(zone => zone.Refresh());

    protected override void OnEnabled()
    {
        if (zones.FindLast(zone => zone.IsReached) is { } reached)
            scrollview.CentreOn(reached);
    }

    private static DungeonEventZoneType TypeOf(MapLayout.Place place) =>
        place.Id == "longing" ? DungeonEventZoneType.Lust : Enum.Parse<DungeonEventZoneType>(place.Id, ignoreCase: true);
}
