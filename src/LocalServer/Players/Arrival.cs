namespace Velmire.LocalServer;

/// <summary>What the device tells of itself when it signs in.</summary>
/// <param name="IsReturning">Its login is from an earlier start, so the saves ought to know it.</param>
/// <param name="IsNewDevice">It kept nothing of an earlier game.</param>
/// <param name="StartsOver">Its player was told what is wrong with the saves, and chose a new game.</param>
public sealed record Arrival(bool IsReturning = false, bool IsNewDevice = false, bool StartsOver = false);
