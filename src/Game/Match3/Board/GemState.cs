namespace Velmire.Game.Match3;

/// <summary>What a gem and its cell are to the chain being drawn.</summary>
public enum GemState
{
    None = 0,
    Touchable = 1,
    Untouchable = 2,
    Touched = 3,
}
