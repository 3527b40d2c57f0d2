namespace Velmire.Game.Match3;

/// <summary>The board lies over the match window and under its counters.</summary>
internal static class BoardLayers
{
    public const int Cell = 10;
    public const int Marker = 11;
    public const int Link = 12;
    public const int Gem = 14;
    public const int Burst = 20;

    /// <summary>Just over the tutorial's shade.</summary>
    public const int Tutorial = 401;
}
