namespace Velmire.Data;

public sealed class DungeonEventInfo : SpecialEventInfo
{
    public string Image = "";

    /// <summary>The item that dates in every zone drop while the event is in progress.</summary>
    public int ZoneDropItem;
    public Dictionary<int, DungeonEventLevel> Levels = [];
}
