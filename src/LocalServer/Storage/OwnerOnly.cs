namespace Velmire.LocalServer;

/// <summary>
/// The saves hold every player's progress and mail: their folder and files are the owner's alone, also where an older
/// version or a copy from a backup left them open to everyone.
/// </summary>
internal static class OwnerOnly
{
    private const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const UnixFileMode PrivateFolder = PrivateFile | UnixFileMode.UserExecute;

    public static void MakeFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        if (Directory.CreateDirectory(folder, PrivateFolder).UnixFileMode != PrivateFolder)
            File.SetUnixFileMode(folder, PrivateFolder);
    }

    /// <summary>Closes the files that exist; a link is left alone, since its target may lie outside the saves.</summary>
    public static void Restrict(params ReadOnlySpan<string> files)
    {
        if (OperatingSystem.IsWindows())
            return;

        foreach (var file in files)
        {
            if (new FileInfo(file) is { Exists: true, LinkTarget: null } info && info.UnixFileMode != PrivateFile)
                info.UnixFileMode = PrivateFile;
        }
    }

    /// <summary>Opens a file for writing, made private if it is new.</summary>
    public static FileStream Open(string path, FileMode mode, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = PrivateFile;

        return new FileStream(path, options);
    }
}
