namespace Velmire.Platform;

/// <summary>The folder of this device's saves, settings and logs. It holds the player's login: only its owner looks inside.</summary>
public static class DataFolder
{
    private static readonly EnumerationOptions Everything = new()
    {
        RecurseSubdirectories = true,
        IgnoreInaccessible = true,
        // A link may lead out of the folder, to something that is not ours to close.
        AttributesToSkip = FileAttributes.ReparsePoint,
    };

    /// <summary>Creates the folder, or closes it and all it holds where an older version or a copied backup left them open.</summary>
    public static void MakePrivate(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        Restrict(Directory.CreateDirectory(folder, PrivateFile.OwnerOnlyFolder));
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos("*", Everything))
            Restrict(entry);
    }

    /// <summary>Makes an empty private file where there is none, for a writer that would make it open to everyone.</summary>
    public static void Reserve(string path) => PrivateFile.Open(path, FileMode.OpenOrCreate).Dispose();

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Restrict(FileSystemInfo entry)
    {
        var mode = entry is DirectoryInfo ? PrivateFile.OwnerOnlyFolder : PrivateFile.OwnerOnly;
        if (entry.UnixFileMode != mode)
            entry.UnixFileMode = mode;
    }
}
