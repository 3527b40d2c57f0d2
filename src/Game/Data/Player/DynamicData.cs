namespace Velmire.Data;

/// <summary>The state of the running game that belongs to no record of the content.</summary>
public sealed class DynamicData(Content content)
{
    public readonly MainData MainData = new(content.Profile);
    public readonly ServerData ServerData = new();
    public Match3Data Match3Data = new();

    // A merge replaces each of these whole, so look an entry up again instead of keeping it.
    public Dictionary<int, ZoneData> ZonesData = [];
    public List<MessageStaticData> Messages = [];
    public Dictionary<int, Rewards> Rewards = [];
}
