/*
 * Loads the figure, the women and an index of art files once, then paints any number of scenes
 * from them. Paint stacks background, women and foreground into one SVG; the animated pictures
 * call Background, Place, StanceOf and Foreground themselves to get the same layers apart. The
 * layers share a Drawing, whose Light is set anew before each group of things is drawn, so the
 * order of drawing matters. Art is parsed on first use and kept.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Velmire.Packer.Art;

/// <summary>Holds the cast and the art, and paints scenes with them.</summary>
public sealed class Studio
{
    public const string CastFolder = "content/art/cast";
    public const string PicturesFolder = "content/art/pictures";

    /// <summary>The folders whose SVG files a scene may name.</summary>
    public static readonly string[] ArtFolders = [PicturesFolder, "content/packages/worlds"];

    private readonly Dictionary<string, string> artFiles = [];
    private readonly ConcurrentDictionary<string, XElement> art = [];

    public Studio(string root)
    {
        var cast = Path.Combine(root, CastFolder);
        var shared = Files.Under(Path.Combine(cast, "shared"), "*.svg").Select(ArtFiles.ReadSvg).ToList();
        Figure = ArtFiles.ReadJson<Figure>(Path.Combine(cast, "figure.json"));
        Women = Files.Under(Path.Combine(cast, "women"), "*.svg")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => new Woman(ArtFiles.ReadSvg(file), shared));
        // Art is known by its bare file name across the folders, so of two files with the same
        // name the later one is used.
        foreach (var file in ArtFolders.SelectMany(folder => Files.Under(Path.Combine(root, folder), "*.svg")))
            artFiles[Path.GetFileNameWithoutExtension(file)] = file;
    }

    public Figure Figure { get; }

    public IReadOnlyDictionary<string, Woman> Women { get; }

    /// <param name="scale">Below 1 for a thumbnail.</param>
    public string Paint(Scene scene, float scale = 1)
    {
        var drawing = new Drawing();
        var background = Background(drawing, scene);
        drawing.Light = TintOf(scene, "tint");
        // ToList draws the women now, while their tint is set. Left lazy, they would be drawn
        // inside ToSvg, after Foreground has set the light back to white.
        var women = scene.Women.Select(sitter =>
        {
            var (x, y, tilt, across, down) = Place(scene, sitter);
            var transform = $"translate({x} {y}) rotate({tilt}) scale({across} {down})";
            return Drawing.Group(transform, StanceOf(sitter).Draw(drawing, sitter.Outfit));
        }).ToList();
        return drawing.ToSvg([0, 0, .. scene.Size], scale, background, women, Foreground(drawing, scene));
    }

    public Stance StanceOf(Scene.Sitter sitter) =>
        new(Figure, Women.Named(sitter.Who, "woman"), sitter.Pose, sitter.Expression, sitter.Prop);

    /// <summary>Where a woman's waist lies in the picture, and how she is turned and scaled around it.</summary>
    public (float X, float Y, float Tilt, float ScaleX, float ScaleY) Place(Scene scene, Scene.Sitter sitter)
    {
        // The distance from waist to face in the figure's units. A tilt turns her around the
        // waist, so the waist is moved sideways by about the arc her face travels, which keeps the
        // face in place: 10 degrees at scale 1.5 is 0.1745 * 440 * 1.5, or 115 pixels.
        const float waistToFace = 440;
        var crop = Figure.Crops.Named(sitter.Crop, "crop");
        var scale = scene.Size[1] / crop.Height;
        var swing = MathF.Round(float.DegreesToRadians(sitter.Tilt) * waistToFace * scale);
        // The crop's top line lands on the picture's upper edge: with a top of -600 and a scale of
        // 1.5 the waist lies 900 pixels down. Flipping mirrors only the x scale, and as the tilt
        // is applied after it, she still leans the same way.
        return (sitter.X * scene.Size[0] - swing, sitter.Y * scene.Size[1] - crop.Top * scale, sitter.Tilt,
            sitter.Flip ? -scale : scale, scale);
    }

    public List<XElement> Background(Drawing drawing, Scene scene)
    {
        drawing.Light = TintOf(scene, "backdrop-tint");
        var layers = new List<XElement>();
        if (scene.Backdrop != null)
            layers.Add(Cover(drawing, scene, scene.Backdrop, scene.View));
        // Only the backdrop takes the backdrop tint; the ornaments keep their own colours.
        drawing.Light = Colour.White;
        return [.. layers, .. scene.Behind.Select(ornament => Hang(drawing, scene, ornament))];
    }

    public List<XElement> Foreground(Drawing drawing, Scene scene)
    {
        drawing.Light = Colour.White;
        var layers = scene.Front.Select(ornament => Hang(drawing, scene, ornament)).ToList();
        if (scene.Light != null)
            layers.Add(Cover(drawing, scene, "light_" + scene.Light, [0.5f, 0.5f, 1]));
        return layers;
    }

    /// <summary>
    /// Colours come from data attributes on the light's art. Without a light, or without that
    /// attribute, white is the answer.
    /// </summary>
    public Colour TintOf(Scene scene, string attribute) =>
        scene.Light != null && Art("light_" + scene.Light).Attribute("data-" + attribute) is { } tint
            ? Colour.Parse(tint.Value)
            : Colour.White;

    private XElement Cover(Drawing drawing, Scene scene, string name, float[] view)
    {
        // The larger ratio fills the picture both ways, and the view shares out what sticks out. A
        // 1920 by 1080 backdrop in a 1080 by 1440 picture is scaled by 1.333 to 2560 wide; a view
        // of 0.5 puts x at (1080 - 2560) * 0.5 = -740. Subtracting the box's own corner allows for
        // a viewBox that does not start at zero.
        var box = BoxOf(Art(name));
        var scale = Math.Max(scene.Size[0] / box[2], scene.Size[1] / box[3]) * view[2];
        var x = (scene.Size[0] - box[2] * scale) * view[0] - box[0] * scale;
        var y = (scene.Size[1] - box[3] * scale) * view[1] - box[1] * scale;
        return Drawing.Group($"translate({x} {y}) scale({scale})", drawing.Picture(Art(name)));
    }

    private XElement Hang(Drawing drawing, Scene scene, Scene.Ornament ornament)
    {
        var box = BoxOf(Art(ornament.Art));
        // Read from right to left: the art's middle goes to the origin, is scaled to the wanted
        // width, turned, and moved into place. Height follows from the width, so proportions hold.
        return Drawing.Group(
            $"translate({ornament.X * scene.Size[0]} {ornament.Y * scene.Size[1]}) rotate({ornament.Tilt}) "
            + $"scale({ornament.Width * scene.Size[0] / box[2]}) translate({-box[0] - box[2] / 2} {-box[1] - box[3] / 2})",
            drawing.Picture(Art(ornament.Art)));
    }

    private XElement Art(string name) => art.GetOrAdd(name, _ => ArtFiles.ReadSvg(artFiles.Named(name, "art")));

    /// <summary>
    /// Needs four numbers parted by single spaces; a double space leaves an empty part, which
    /// float.Parse rejects.
    /// </summary>
    private static float[] BoxOf(XElement svg) => [.. svg.Attribute("viewBox")!.Value.Split(' ').Select(float.Parse)];
}
