namespace Velmire.Engine;

/// <summary>Downloaded packages, kept across runs as <c>folder/name/hash.zip</c>.</summary>
public sealed class PackageCache(string folder)
{
    /// <summary>Names come from the network and become folder names, so only the plainest are allowed.</summary>
    public static bool IsValidName(string name) =>
        name.Length is > 0 and <= 100 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    /// <summary>That version of the package, or null when it must be downloaded. A damaged copy is dropped.</summary>
    public Package? Open(string name, ContentHash hash)
    {
        if (!IsValidName(name) || !File.Exists(PathOf(name, hash)))
            return null;
        FileStream? file = null;
        try
        {
            file = OpenFile(name, hash);
            Verify(name, hash, ContentHash.Of(file));
            return new Package(name, file);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            file?.Dispose();
            Remove(name);
            return null;
        }
    }

    /// <summary>Checks a download, keeps it and opens it. Under a zero hash only its form is checked.</summary>
    /// <exception cref="InvalidDataException">The name, the hash or the bytes are wrong; nothing was kept.</exception>
    public Package Store(string name, ContentHash hash, byte[] bytes)
    {
        if (!IsValidName(name))
            throw new InvalidDataException($"\"{name}\" is not a package name.");
        Verify(name, hash, ContentHash.Of(bytes));
        var inMemory = new Package(name, new MemoryStream(bytes, writable: false));
        try
        {
            var partial = PathOf(name, hash) + ".part";
            WritePrivately(name, partial, bytes);
            File.Move(partial, PathOf(name, hash), overwrite: true);
            return new Package(name, OpenFile(name, hash));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk costs a download at the next start; it need not stop this one.
            return inMemory;
        }
    }

    /// <summary>Deletes every cached version. A package that is open stays readable.</summary>
    public void Remove(string name)
    {
        if (IsValidName(name) && Directory.Exists(FolderOf(name)))
            Directory.Delete(FolderOf(name), recursive: true);
    }

    private static void Verify(string name, ContentHash expected, ContentHash actual)
    {
        if (!expected.IsZero && actual != expected)
            throw new InvalidDataException($"Package {name} has the hash {actual}, not {expected}.");
    }

    // The cache lies among the player's saves, which are theirs alone.
    private void WritePrivately(string name, string path, byte[] bytes)
    {
        const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        const UnixFileMode PrivateFolder = PrivateFile | UnixFileMode.UserExecute;
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(FolderOf(name));
        }
        else
        {
            // The mode reaches only the last folder made, so the cache's own comes first.
            Directory.CreateDirectory(folder, PrivateFolder);
            Directory.CreateDirectory(FolderOf(name), PrivateFolder);
            options.UnixCreateMode = PrivateFile;
        }

        using var file = new FileStream(path, options);
        file.Write(bytes);
    }

    private FileStream OpenFile(string name, ContentHash hash) =>
        new(PathOf(name, hash), FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    private string FolderOf(string name) => Path.Combine(folder, name);

    private string PathOf(string name, ContentHash hash) => Path.Combine(FolderOf(name), $"{hash}.zip");
}
