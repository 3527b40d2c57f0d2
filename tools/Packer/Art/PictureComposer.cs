/*
 * Turns scene recipes from JSON into picture assets: SVG stills, or rigs with a looping animation.
 * Compose reads the recipes and hands them to one shared Studio, which paints the stills; Animate
 * instead has a RigBuilder collect the same scene as layers. A photo yields several assets, an
 * album picture goes once through Picture. The sequences are lazy, so painting, and any error in a
 * recipe's art, comes only when the caller enumerates the result.
 */
using System.Text.Json.Nodes;

namespace Velmire.Packer.Art;

/// <summary>Paints the women's photos, and every other picture that is given as a recipe.</summary>
public sealed class PictureComposer : IComposer
{
    private const int DatePhotos = 5;
    private const int SuperDatePhotos = 3;
    private const float Thumbnail = 1 / 3f;
    private const float Preview = 0.5f;

    /// <summary>
    /// BuildCache hashes the files under these paths to decide whether Compose must run at all.
    /// Whatever Compose reads has to lie below one of them, or a change to it would go unnoticed;
    /// the drawing code is listed for the same reason.
    /// </summary>
    public string[] Inputs => [Studio.CastFolder, .. Studio.ArtFolders, "tools/Packer/Art"];

    public IEnumerable<Asset> Compose(string root)
    {
        var studio = new Studio(root);
        var cast = Path.Combine(root, Studio.CastFolder);
        var loop = ArtFiles.ReadJson<Dictionary<string, JsonNode>>(Path.Combine(cast, "animations.json"))["photo"];
        var photos = ArtFiles.ReadJson<Dictionary<string, Dictionary<int, Scene>>>(Path.Combine(cast, "photos.json"))
            .SelectMany(album => album.Value.SelectMany(photo => Photo(album.Key, photo.Key, photo.Value)));
        var pictures = Files.Under(Path.Combine(root, Studio.PicturesFolder), "*.json")
            .Select(ArtFiles.ReadJson<Album>)
            .SelectMany(album => album.Pictures.SelectMany(picture => Picture(album.Package, picture.Key, picture.Value)));
        return photos.Concat(pictures);

        IEnumerable<Asset> Picture(string package, string name, Scene scene) =>
            scene.Animated ? Animate(studio, loop, package, name, scene) : [Still(package, name, scene, 1)];

        Asset Still(string package, string name, Scene scene, float scale) =>
            Asset.FromText(package, name + ".svg", studio.Paint(scene, scale));

        IEnumerable<Asset> Photo(string who, int number, Scene scene)
        {
            var woman = studio.Women.Named(who, "woman");
            var name = $"girl_{woman.Id}_photo_{number}";
            foreach (var asset in Picture(woman.AdditionalPackage, name + "_full", scene))
                yield return asset;
            yield return Still(woman.BasePackage, name + "_icon", scene, Thumbnail);
            // Photos 6, 7 and 8 also give a half-size still for super date levels 1, 2 and 3:
            // photo 7 gives 7 - 5 = 2. Other numbers fall outside the range and add nothing.
            if (number - DatePhotos is >= 1 and <= SuperDatePhotos and var level)
                yield return Still(woman.AdditionalPackage, $"girl_{woman.Id}_super_date_{level}", scene, Preview);
        }
    }

    private static IEnumerable<Asset> Animate(Studio studio, JsonNode loop, string package, string name, Scene scene)
    {
        if (scene.Women is not [var sitter])
            throw new InvalidDataException($"The animated picture {name} must show exactly one woman.");
        var builder = new RigBuilder(package, name, scene.Size) { Animations = { ["idle"] = loop } };
        // Moves the origin from the picture's middle to its top left corner, (-540, -720) for 1080
        // by 1440, so that the values from Place fit a rig as they fit a still.
        builder.AddBone(new Figure.Bone("corner", null, -scene.Size[0] / 2, -scene.Size[1] / 2));
        AddLayer("background", drawing => studio.Background(drawing, scene));
        var (x, y, tilt, across, down) = studio.Place(scene, sitter);
        // Slots are drawn in the order they are added, so she must come between background and
        // foreground. Her root bone's empty name is replaced in AddWoman.
        builder.AddWoman(
            studio.StanceOf(sitter), new Figure.Bone("", "corner", x, y, tilt, across, down),
            new Dictionary<string, string> { [RigBuilder.DefaultSkin] = sitter.Outfit }, studio.TintOf(scene, "tint"));
        AddLayer("foreground", drawing => studio.Foreground(drawing, scene));
        return builder.Build(clip: true);

        void AddLayer(string slot, Func<Drawing, object> draw)
        {
            builder.AddSlot(slot, "corner", slot);
            builder.Attach(RigBuilder.DefaultSkin, slot, slot, [0, 0, .. scene.Size], draw);
        }
    }

    private sealed record Album(string Package, Dictionary<string, Scene> Pictures);
}
