namespace Velmire.UI;

[Flags]
public enum ComicsControlType
{
    /// <summary>A tap may start the item.</summary>
    BY_TAP = 1,

    /// <summary>After the item the page goes on by itself.</summary>
    BY_TIME = 2,
}

/// <summary>A part of a story; a dungeon hall tells one after each of its levels.</summary>
public enum ComicsGroup
{
    NONE = 0,
    FIRST = 1,
    SECOND = 2,
    THIRD = 3,
}

public enum ComicsElementType
{
    Image = 0,
    Bubble = 1,
}

public enum ComicsAction
{
    None = 0,
    Appear = 1,
    FastAppear = 2,
    Shake = 3,
    TextAppear = 4,
    TextHide = 5,
    Hide = 6,
}

/// <summary>One step of a comics page.</summary>
public sealed class ComicsItemInfo
{
    public ComicsControlType ControlType;
    public ComicsGroup ComicsGroup;
    public ComicsElementType Type;
    public int Order;

    /// <summary>The name of the page's piece that the step animates.</summary>
    public string Target = "";

    public ComicsAction Action;

    /// <summary>The picture's sprite. For a bubble it also names the voice, with "replica" in place of "bubble".</summary>
    public string? ResourceKey;

    public float Duration;

    /// <summary>The pause after the animation of a timed step.</summary>
    public float Offset;
}
