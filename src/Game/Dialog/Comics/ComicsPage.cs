namespace Velmire.UI;

/// <summary>A .comics.json file: the pieces that lie on a page, and the steps that bring them in.</summary>
public sealed class ComicsPage : IAsset<ComicsPage>
{
    /// <summary>The sprite under everything; without one, the screen behind shows through.</summary>
    public string? Backdrop;

    public string? Title;

    /// <summary>By name, from back to front.</summary>
    public Dictionary<string, ComicsPiece> Pieces = [];

    public List<ComicsItemInfo> Items = [];

    public static ComicsPage Decode(string name, byte[] bytes, IAssetSource source)
    {
        var page = JsonAsset.Read<ComicsPage>(name, bytes);
        if (page.Items.Find(item => !page.Pieces.ContainsKey(item.Target)) is { } stray)
            throw new InvalidDataException($"The comics page {name} has no piece \"{stray.Target}\".");
        if (page.Pieces.Values.Any(piece => piece.Box is not { Length: 4 }))
            throw new InvalidDataException($"A piece of the comics page {name} has no box of four numbers.");
        return page;
    }
}

public enum ComicsPieceKind
{
    /// <summary>A picture in a frame.</summary>
    Panel,

    /// <summary>A picture as it is.</summary>
    Picture,

    /// <summary>A spoken line.</summary>
    Bubble,

    /// <summary>Bare narration.</summary>
    Text,
}

public enum ComicsTail
{
    None,
    Left,
    Right,
    Down,
}

/// <param name="Box">Left, top, width and height in virtual pixels, from the top left corner of the page.</param>
/// <param name="Text">The key of what a bubble or a text says.</param>
/// <param name="Tail">The side on which a bubble's speaker stands.</param>
/// <param name="Tilt">Degrees clockwise.</param>
public sealed record ComicsPiece(
    ComicsPieceKind Kind, float[] Box, string? Text = null, ComicsTail Tail = ComicsTail.None, float Tilt = 0);
