namespace Velmire;

public static class ZoneExtension
{
    /// <summary>The zones' titles in brackets, to follow the name of an item that is found there; empty for no zones.</summary>
    public static string GetStringForTooltip(this List<ZoneStaticData> zones) =>
        zones.Count == 0 ? "" : $"({string.Join(", ", zones.Select(zone => Entry.Locale.Get(zone.TitleKey)))})";
}
