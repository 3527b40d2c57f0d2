namespace Velmire.Data;

/// <summary>Names the zone that an element of the map stands for.</summary>
public sealed record ZoneTypee(GameType gameType, int zoneId);
