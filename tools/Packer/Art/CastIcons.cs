using System.Xml.Linq;

namespace Velmire.Packer.Art;

/// <summary>The small pictures of a woman.</summary>
internal static class CastIcons
{
    // Lists and rewards show a woman before her own packages have been fetched.
    private const string SharedPackage = "main";

    private static readonly float[] Portrait = [-200, -625, 400, 400];
    private static readonly float[] Bust = [-360, -700, 720, 800];
    private static readonly float[] Clothes = [-450, -680, 900, 900];
    private static readonly float[] Gift = [-64, -64, 128, 128];

    public static IEnumerable<Asset> Of(Stance stance)
    {
        var woman = stance.Woman;
        var sitting = new Stance(stance.Figure, woman, "rest");
        yield return Icon(SharedPackage, "icon", Portrait, 256, drawing => Medallion(drawing, sitting, "portrait-back"));
        yield return Icon(SharedPackage, "map_icon", Portrait, 256, drawing => Medallion(drawing, sitting, "map-back"));
        yield return Icon(woman.BasePackage, "match_sprite", Bust, 900, drawing => stance.Draw(drawing, "everyday"));

        foreach (var (number, outfit) in CastComposer.Outfits.Index())
            yield return Icon(SharedPackage, $"outfit_{number}_icon", Clothes, 256, drawing => stance.Draw(drawing, outfit));
        foreach (var slot in stance.Figure.Slots.Where(slot => slot.Gift))
            yield return Icon(woman.BasePackage, $"gift_{slot.Name}_icon", Gift, 256, drawing => woman.Draw(drawing, slot.Name + "-icon"));

        Asset Icon(string package, string name, float[] box, float width, Func<Drawing, object> draw)
        {
            var drawing = new Drawing();
            return Asset.FromText(package, $"girl_{woman.Id}_{name}.svg", drawing.ToSvg(box, width / box[2], draw(drawing)));
        }
    }

    private static XElement[] Medallion(Drawing drawing, Stance stance, string back)
    {
        var radius = Portrait[2] / 2;
        var disc = new XElement(Drawing.Svg + "circle", new XAttribute("cy", Portrait[1] + radius), new XAttribute("r", radius));
        return
        [
            new XElement(Drawing.Svg + "clipPath", new XAttribute("id", "disc"), disc),
            new XElement(Drawing.Svg + "g", new XAttribute("clip-path", "url(#disc)"),
                stance.Woman.Draw(drawing, back), stance.Draw(drawing, "everyday")),
        ];
    }
}
