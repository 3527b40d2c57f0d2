namespace Velmire.Engine;

/// <summary>The files under a folder: the assets that ship with the game.</summary>
public sealed class FolderAssetSource : AssetSource
{
    private readonly Dictionary<string, string> paths = [];

    public FolderAssetSource(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            paths[NameOf(path)] = path;
    }

    protected override byte[]? Read(string name) => paths.TryGetValue(name, out var path) ? File.ReadAllBytes(path) : null;
}
