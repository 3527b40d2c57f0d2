/*
 * Draws a woman's round icons, her match sprite and her gift icons, each as an SVG file of its
 * own. Medallion and Icon are local functions that share the woman: Medallion lays a pose over a
 * backdrop, has Round clip both to a disc and passes the result to Icon, which scales the box and
 * names the file.
 */
using System.Xml.Linq;

namespace Velmire.Packer.Art;

/// <summary>The small pictures of a woman.</summary>
internal static class CastIcons
{
    // Lists and rewards show a woman before her own packages have been fetched.
    private const string SharedPackage = "main";
    private const float Side = 256;

    /// <summary>
    /// Each box is left, top, width and height. Portrait and Clothes must stay square and centred
    /// on x = 0, because Round sets no cx and takes its radius from the width.
    /// </summary>
    private static readonly float[] Portrait = [-200, -625, 400, 400];
    private static readonly float[] Bust = [-360, -700, 720, 800];
    private static readonly float[] Clothes = [-360, -690, 720, 720];
    private static readonly float[] Gift = [-64, -64, 128, 128];

    public static IEnumerable<Asset> Of(Stance stance)
    {
        var woman = stance.Woman;
        // The face icons use the "rest" stance, while the sprite and the outfit icons keep the
        // stance passed in.
        var sitting = new Stance(stance.Figure, woman, "rest");
        yield return Medallion("icon", Portrait, "portrait-back", sitting, "everyday");
        yield return Medallion("map_icon", Portrait, "map-back", sitting, "everyday");
        // A width of 900 for a box of 720 by 800 scales by 1.25, which makes the picture 1000
        // high.
        yield return Icon(woman.BasePackage, "match_sprite", Bust, 900, drawing => stance.Draw(drawing, "everyday"));

        foreach (var (number, outfit) in CastComposer.Outfits.Index())
            yield return Medallion($"outfit_{number}_icon", Clothes, "outfit-back", stance, outfit);
        foreach (var slot in stance.Figure.Slots.Where(slot => slot.Gift))
        {
            // The icon is a separate piece, so the slot "ring" would need one called "ring-icon".
            var piece = slot.Name + "-icon";
            yield return Icon(woman.BasePackage, $"gift_{slot.Name}_icon", Gift, Side, drawing => woman.Draw(drawing, piece));
        }

        Asset Medallion(string name, float[] box, string back, Stance pose, string outfit) =>
            Icon(SharedPackage, name, box, Side, drawing => Round(box, woman.Draw(drawing, back), pose.Draw(drawing, outfit)));

        // The callback draws into the same Drawing that writes the file, so the gradients it
        // gathers end up there. Portrait, 400 wide, is scaled by 256 / 400 = 0.64.
        Asset Icon(string package, string name, float[] box, float width, Func<Drawing, object> draw)
        {
            var drawing = new Drawing();
            return Asset.FromText(package, $"girl_{woman.Id}_{name}.svg", drawing.ToSvg(box, width / box[2], draw(drawing)));
        }
    }

    /// <summary>
    /// For Portrait the radius is 200 and the centre lies at y = -625 + 200 = -425. The fixed id
    /// "disc" cannot clash with the drawn pieces, whose ids Drawing prefixes.
    /// </summary>
    private static XElement[] Round(float[] box, params XElement[] content)
    {
        var radius = box[2] / 2;
        var disc = new XElement(Drawing.Svg + "circle", new XAttribute("cy", box[1] + radius), new XAttribute("r", radius));
        return
        [
            new XElement(Drawing.Svg + "clipPath", new XAttribute("id", "disc"), disc),
            new XElement(Drawing.Svg + "g", new XAttribute("clip-path", "url(#disc)"), content),
        ];
    }
}
