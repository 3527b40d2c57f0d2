/*
 * Paints scenes with the studio and checks the SVG that comes back: one crowded picture must not
 * mix up its parts, and a wrong name in a recipe must be reported. Both tests share one Studio,
 * which reads from the repository itself, found from the place of this source file.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Velmire.Packer.Art;

namespace Velmire.Packer.Tests;

public sealed class StudioTests
{
    private static readonly Studio Studio = new(Repository());

    [Fact]
    public void Women_and_backdrops_in_one_picture_keep_their_gradients_and_clips_apart()
    {
        var svg = Studio.Paint(new Scene
        {
            Backdrop = "place_park",
            Behind = [new("place_snow", Width: 0.3f)],
            Women = [.. Studio.Women.Keys.Select(who => new Scene.Sitter(who, "beach"))],
            Light = "night",
        });

        // Ids are shared by the whole SVG document, so with a repeated one a figure could be
        // filled or clipped by another's definition. Every url(#...) must also lead to an id that
        // exists.
        var ids = XElement.Parse(svg).Descendants().Attributes("id").Select(id => id.Value).ToList();
        Assert.Distinct(ids);
        Assert.All(Regex.Matches(svg, @"url\(#(.*?)\)"), reference => Assert.Contains(reference.Groups[1].Value, ids));
        Assert.DoesNotContain('{', svg);
    }

    [Fact]
    public void A_misspelt_recipe_is_refused_by_name()
    {
        // Each recipe has one wrong name, in turn the woman, outfit, pose and prop, so each check
        // is met separately.
        Scene.Sitter[] slips = [new("oops"), new("mira", Outfit: "oops"), new("mira", Pose: "oops"), new("mira", Prop: "oops")];

        Assert.All(slips, slip =>
            Assert.Contains("oops",
                Assert.Throws<InvalidDataException>(() => Studio.Paint(new Scene { Women = [slip] })).Message));
    }

    /// <summary>
    /// The compiler fills in the path of this source file, and two folders up is the root. The
    /// sources must therefore still lie where they were compiled.
    /// </summary>
    private static string Repository([CallerFilePath] string file = "") =>
        Path.Combine(Path.GetDirectoryName(file)!, "..", "..");
}
