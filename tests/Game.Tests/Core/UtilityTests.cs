/*
 * Checks how a camera is fitted to its node and how sprites are looked up through an atlas. The
 * camera test reads the camera after a sized node with a CameraScaler joins the stage. The atlas
 * test writes its own asset folder and must build an Entry on it before a record can ask for a
 * sprite.
 */
namespace Velmire.Game.Tests.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// The first two rows keep a half width of 13: 13 * 1950 / 900 = 28.17 and 13 * 1600 / 900 =
    /// 23.11. The squat third screen shows more, 27.73 * 900 / 1200 = 20.8, and also raises the
    /// centre.
    /// </summary>
    [Theory]
    [InlineData(900, 1950, 28.17f, 0)]
    [InlineData(900, 1600, 23.11f, 0)]
    [InlineData(900, 1200, 27.73f, 5.28f)]
    public void The_camera_fits_the_shape_of_its_screen(float width, float height, float halfHeight, float lift)
    {
        using var stage = new Stage();
        var camera = new Camera();
        stage.Root.Add(new Node().Sized(width, height).With(new CameraScaler(camera)));
        Assert.Equal(halfHeight, camera.HalfHeight, tolerance: 0.01f);
        Assert.Equal(lift, camera.Centre.Y, tolerance: 0.01f);
    }

    [Fact]
    public void An_atlas_gives_only_its_own_sprites_to_a_record_or_an_image()
    {
        using var game = new GameRig();
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "built-in")).FullName;
        File.WriteAllText(Path.Combine(folder, "marks.json"), """["tick"]""");
        // Both files exist on disk but marks.json lists just "tick", so a null for "cross" comes
        // from the atlas and not from a missing file.
        foreach (var name in (string[])["tick", "cross"])
            File.WriteAllText(Path.Combine(folder, $"{name}.svg"), """<svg viewBox="0 0 8 8"/>""");
        var source = new FolderAssetSource(folder);
        _ = new Entry(game.Platform, source, new PackageCache(game.Platform.CacheFolder));

        var image = new ImageRequester();
        image.Init(new AtlasHolder(source.Load<SpriteAtlas>("marks")!), "tick");
        Assert.Equal("tick", game.Root.Add(image).Sprite?.Name);
        // The record finds the sprite by the last part of its backslash path, and gets the same
        // instance as the image.
        Assert.Same(image.Sprite, FromAtlas(@"icons\tick"));
        Assert.Null(FromAtlas("cross"));

        static Sprite? FromAtlas(string path) =>
            new BaseResourceData { Path = path, AtlasName = "marks", Type = ResourceType.Sprite }.GetResource<Sprite>();
    }
}
