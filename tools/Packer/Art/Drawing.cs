using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Velmire.Packer.Art;

/// <summary>An SVG file being put together out of pieces and finished pictures.</summary>
public sealed partial class Drawing
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement gradients = new(Svg + "defs");
    private readonly HashSet<string> gradientIds = [];
    private int copies;

    /// <summary>The light that falls on everything placed from now on.</summary>
    public Colour Light { get; set; } = Colour.White;

    public static XElement Group(string transform, params object?[] content) =>
        new(Svg + "g", new XAttribute("transform", transform), content);

    /// <summary>A copy of a piece with its blanks filled and the pieces it uses drawn in.</summary>
    public XElement Piece(XElement piece, Palette palette, Func<string, XElement> findPiece) =>
        new(Svg + "g",
            new XAttribute("stroke-width", 2.5), new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            Expand(piece, palette, findPiece, NextPrefix()));

    /// <summary>A copy of a finished picture, in its own coordinates.</summary>
    public XElement Picture(XElement picture)
    {
        var prefix = NextPrefix();
        var copy = new XElement(Svg + "g",
            picture.Attributes().Where(attribute => attribute.Name.LocalName.Split('-')[0] is "fill" or "stroke"),
            picture.Elements());
        foreach (var attribute in copy.DescendantsAndSelf().Attributes())
            attribute.Value = Adopt(attribute.Name.LocalName, attribute.Value, prefix);
        return copy;
    }

    /// <param name="box">Left, top, width and height of what the file shows.</param>
    /// <param name="scale">Virtual pixels of the file for each unit of the box.</param>
    public string ToSvg(float[] box, float scale, params object?[] content) =>
        new XElement(Svg + "svg",
            new XAttribute("viewBox", $"0 0 {box[2] * scale:0.##} {box[3] * scale:0.##}"),
            gradients,
            Group($"scale({scale}) translate({0 - box[0]} {0 - box[1]})", content)).ToString(SaveOptions.DisableFormatting);

    private string NextPrefix() => $"p{copies++}-";

    private XElement Expand(XElement source, Palette palette, Func<string, XElement> findPiece, string prefix)
    {
        var isUse = source.Name.LocalName == "use";
        var copy = new XElement(isUse ? Svg + "g" : source.Name);
        var arguments = new XElement("arguments");
        foreach (var attribute in source.Attributes())
        {
            var name = attribute.Name.LocalName;
            if (name.StartsWith("data-", StringComparison.Ordinal))
                arguments.SetAttributeValue(name, Fill(attribute.Value, palette));
            else if (name != "href")
                copy.SetAttributeValue(name, Fill(Adopt(name, attribute.Value, prefix), palette, Light));
        }
        if (isUse)
            copy.Add(Expand(findPiece(source.Attribute("href")!.Value[1..]), palette.With(arguments), findPiece, NextPrefix()));
        copy.Add(source.Elements().Select(child => Expand(child, palette, findPiece, prefix)));
        return copy;
    }

    /// <summary>Keeps the ids of one copy apart from all others, and puts its plain colours under the light.</summary>
    private string Adopt(string attribute, string value, string prefix) => attribute switch
    {
        "id" => prefix + value,
        "href" => "#" + prefix + value[1..],
        "fill" or "stroke" or "stop-color" when value is ['#', _, _, _] or ['#', _, _, _, _, _, _] =>
            Colour.Parse(value).Under(Light).ToString(),
        _ => value.Replace("url(#", "url(#" + prefix),
    };

    private string Fill(string text, Palette palette, Colour? light = null) =>
        text.Contains('{') ? Blank().Replace(text, blank => ValueOf(blank, palette, light ?? Colour.White)) : text;

    private string ValueOf(Match blank, Palette palette, Colour light)
    {
        var (name, shade, finish) = (blank.Groups[1].Value, blank.Groups[2].Value, blank.Groups[3].Value);
        var value = name[0] == '#' ? name : Fill(palette[name], palette);
        if (value[0] != '#')
            return value;
        var colour = Colour.Parse(value).Shade(shade == "" ? 0 : int.Parse(shade)).Under(light);
        return finish == "" ? colour.ToString() : $"url(#{Gradient(colour, glow: finish == "*")})";
    }

    private string Gradient(Colour colour, bool glow)
    {
        var id = (glow ? "glow" : "lit") + colour.ToString()[1..];
        if (gradientIds.Add(id))
        {
            gradients.Add(glow
                ? new XElement(Svg + "radialGradient", new XAttribute("id", id), Stop(0.2f, colour, 1), Stop(1, colour, 0))
                : new XElement(Svg + "linearGradient", new XAttribute("id", id),
                    new XAttribute("x2", 0.25), new XAttribute("y2", 1),
                    Stop(0, colour.Shade(7), 1), Stop(0.4f, colour, 1), Stop(1, colour.Shade(-15), 1)));
        }
        return id;
    }

    private static XElement Stop(float offset, Colour colour, float opacity) => new(Svg + "stop",
        new XAttribute("offset", offset), new XAttribute("stop-color", colour), new XAttribute("stop-opacity", opacity));

    // {skin}, {skin-20} darker, {skin+20} lighter, {skin~} lit from above, {skin*} a glow that fades out.
    [GeneratedRegex(@"\{(#[0-9a-f]+|[a-z]+)([+-]\d+)?([~*])?\}")]
    private static partial Regex Blank();
}
