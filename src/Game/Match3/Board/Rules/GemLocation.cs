namespace Velmire.Game.Match3;

/// <summary>The six neighbours of a cell, clockwise.</summary>
public enum GemLocation
{
    Top = 0,
    RightTop = 1,
    RightBot = 2,
    Bot = 3,
    LeftBot = 4,
    LeftTop = 5,
}
