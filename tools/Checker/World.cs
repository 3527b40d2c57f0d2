namespace Velmire.Checker;

/// <summary>Everything that is checked: the server's data as it is served, the packed resources and the text sources.</summary>
public sealed class World
{
    public required SRIContent Content { get; init; }
    public required NewPlayerRules NewPlayer { get; set; }
    public required ScheduleRules Schedules { get; init; }
    public required HashSet<string> Resources { get; init; }

    /// <summary>The text tables by their path in the repository. Packing merges them, which would hide a repeated key.</summary>
    public required Dictionary<string, string> Tables { get; init; }

    /// <summary>Reads what the build packed beside the running program, and the repository that it was built in.</summary>
    public static World Load()
    {
        var packed = Path.Combine(AppContext.BaseDirectory, "content");
        var root = Repository();
        var data = GameData.Load(Path.Combine(packed, "server"));
        return new World
        {
            Content = data.Content,
            NewPlayer = data.NewPlayer,
            Schedules = data.Schedules,
            Resources = ResourceIds(packed),
            Tables = Directory.GetFiles(Path.Combine(root, "content"), "*.tsv", SearchOption.AllDirectories).Order()
                .ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText),
        };
    }

    private static HashSet<string> ResourceIds(string packed)
    {
        using var main = new Package("main", File.OpenRead(Path.Combine(packed, "packages", "main.zip")));
        ResourceDatabase?[] databases =
        [
            new FolderAssetSource(Path.Combine(packed, "built-in")).Load<ResourceDatabase>("MainResourceDatabase"),
            main.Load<ResourceDatabase>("main_resource_database"),
        ];
        return [.. databases.SelectMany(database => database?.Records() ?? []).Select(record => record.Id)];
    }

    private static string Repository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmire.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The checker must be run from a build inside the repository.");
    }
}
