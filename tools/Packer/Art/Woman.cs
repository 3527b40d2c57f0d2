/*
 * Looks up and draws the pieces of one woman from her own sheet and the shared ones. The
 * constructor indexes pieces and outfits by name, her own first, and chains the palettes. Draw
 * then picks the group that fits a slot and look, and fills its blanks with the outfit's values
 * before hers.
 */
using System.Xml.Linq;

namespace Velmire.Packer.Art;

/// <summary>One woman's pieces. What she does not draw herself comes from the shared ones.</summary>
public sealed class Woman
{
    private readonly XElement[] sheets;
    private readonly Dictionary<string, XElement> pieces = [];
    private readonly Dictionary<string, XElement> outfits = [];

    public Woman(XElement own, IReadOnlyList<XElement> shared)
    {
        sheets = [own, .. shared];
        // Each sheet's palette encloses the next, so among shared sheets the last one's value
        // wins, whereas for pieces and outfits TryAdd keeps the first. Her own sheet wins in both.
        // At least one shared sheet is needed, or there is nothing to call With on.
        Palette = shared.Aggregate((Palette?)null, (outer, sheet) => new Palette(sheet, outer))!.With(own);
        foreach (var piece in sheets.Elements(Drawing.Svg + "defs").Elements())
            pieces.TryAdd((string)piece.Attribute("id")!, piece);
        foreach (var outfit in sheets.Elements().Where(group => group.Attribute("data-outfit") != null))
            outfits.TryAdd((string)outfit.Attribute("data-outfit")!, outfit);
    }

    public Palette Palette { get; }

    public int Id => int.Parse(Palette["girl"]);

    public int World => int.Parse(Palette["world"]);

    public string BasePackage => $"girl_{Id}_base";

    public string AdditionalPackage => $"girl_{Id}_additional";

    /// <summary>Draws what she shows in a slot, or returns null when that is nothing.</summary>
    public XElement? Draw(Drawing drawing, Figure.Slot slot, string outfit, string? look)
    {
        var clothes = outfits.Named(outfit, "outfit");
        // The outfit is searched before the sheets, so its group replaces theirs. A null look
        // matches only groups without a data-look.
        var piece = sheets.Prepend(clothes).Elements().FirstOrDefault(group =>
            (string?)group.Attribute("data-slot") == slot.Piece && (string?)group.Attribute("data-look") == look);
        if (piece is null && look != null)
            throw new InvalidDataException($"There is no {slot.Piece} \"{look}\".");
        // An empty group also counts as found, which lets an outfit hide a piece that the sheets
        // would show.
        if (piece is not { HasElements: true })
            return null;
        var drawn = drawing.Piece(piece, Palette.With(clothes), Find);
        return slot.Width is null ? drawn : Drawing.Group($"scale({Palette[slot.Width]} 1)", drawn);
    }

    public XElement Draw(Drawing drawing, string piece) => drawing.Piece(Find(piece), Palette, Find);

    private XElement Find(string id) => pieces.Named(id, "piece");
}
