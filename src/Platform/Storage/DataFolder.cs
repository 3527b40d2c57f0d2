namespace Velmire.Platform;

/// <summary>The folder of this device's saves, settings and logs. It holds the player's login: only its owner looks inside.</summary>
public static class DataFolder
{
    // What the game keeps here: the folder may be one of the player's own, whose other files are none of our business.
    private static readonly string[] OwnFiles = ["settings.json", "velmire.log", "reports.log", "start.profile"];
    private const string Cache = "cache";

    private static readonly EnumerationOptions Everything = new()
    {
        RecurseSubdirectories = true,
        IgnoreInaccessible = true,
        // A link may lead out of the folder, to something that is not ours to close.
        AttributesToSkip = FileAttributes.ReparsePoint,
    };

    /// <summary>Creates the folder, or closes it and the game's files in it where an older version or a copy left them open.</summary>
    public static void MakePrivate(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        var data = Directory.CreateDirectory(folder, PrivateFile.OwnerOnlyFolder);
        if (data.UnixFileMode != PrivateFile.OwnerOnlyFolder)
            data.UnixFileMode = PrivateFile.OwnerOnlyFolder;

        foreach (var file in data.EnumerateFiles())
        {
            if (file.LinkTarget is null && OwnFiles.Any(name => file.Name.StartsWith(name, StringComparison.Ordinal)))
                Restrict(file);
        }

        if (new DirectoryInfo(Path.Combine(folder, Cache)) is { Exists: true, LinkTarget: null } cache)
        {
            Restrict(cache);
            foreach (var entry in cache.EnumerateFileSystemInfos("*", Everything))
                Restrict(entry);
        }
    }

    /// <summary>Makes an empty private file where there is none, for a writer that would make it open to everyone.</summary>
    public static void Reserve(string path) => PrivateFile.Open(path, FileMode.OpenOrCreate).Dispose();

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Restrict(FileSystemInfo entry)
    {
        var mode = entry is DirectoryInfo ? PrivateFile.OwnerOnlyFolder : PrivateFile.OwnerOnly;
        try
        {
            if (entry.UnixFileMode != mode)
                entry.UnixFileMode = mode;
        }
        catch (UnauthorizedAccessException)
        {
            // Another user's file, left by a start as someone else: the game can do without closing it.
        }
    }
}
