using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Velmire.LocalServer;

// Opening is where the saves meet the world outside: another copy of the game, a full disk, a damaged file.
internal sealed partial class ProfileStore
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private static readonly string[] CopiedSuffixes = ["", "-wal"];

    /// <summary>
    /// A store that opens now if it can, or else at its first transaction: a player who put the problem right need not
    /// restart the game.
    /// </summary>
    public static ProfileStore OpenLater(string folder, out SavesException? problem)
    {
        var store = new ProfileStore(folder);
        problem = null;
        try
        {
            lock (store.gate)
                store.EnsureOpen(startOver: false);
        }
        catch (SavesException refused)
        {
            problem = refused;
        }

        return store;
    }

    private static string ConnectionTo(string path) =>
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();

    private static string FreeName(string stem) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{stem}-{n}").First(name => !File.Exists(name));

    private void EnsureOpen(bool startOver)
    {
        if (database is not null)
            return;

        folderLock ??= LockFolder(folder);
        try
        {
            if (startOver && damagedCopy is not null)
                SetAside();

            var opening = new SqliteConnection(ConnectionTo(DatabasePath));
            database = opening;
            opening.Open();

            // Before the first write: SQLite gives the journal files that it makes the mode of the database.
            OwnerOnly.Restrict(DatabasePath);

            // Asked before anything is written, so that a damaged file stays as it is for whoever can rescue it.
            if (Run("PRAGMA quick_check(1)") is string verdict and not "ok")
                throw new InvalidDataException(verdict);

            Run(Schema);
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException or IOException)
        {
            database?.Dispose();
            database = null;
            throw SavesException.OfWriting(error, folder) ?? Damaged(error);
        }
    }

    private SavesException Damaged(Exception error)
    {
        if (error is not (InvalidDataException or SqliteException { SqliteErrorCode: NotADatabase or Corrupt }))
            return new SavesException(
                SavesProblems.NotWritable, folder, $"{DatabasePath} cannot be opened: {error.Message}", error);

        try
        {
            damagedCopy ??= CopyFiles();
        }
        catch (IOException copying) when (SavesException.OfWriting(copying, folder) is { } full)
        {
            return full;
        }

        return new SavesException(SavesProblems.Unreadable, damagedCopy,
            $"The saved games in {DatabasePath} cannot be opened and were left as they are: {error.Message}", error);
    }

    /// <summary>The file as it lies, with its journal: SQLite itself cannot read it.</summary>
    private string CopyFiles()
    {
        var copy = FreeName(DatabasePath + ".damaged");
        foreach (var suffix in CopiedSuffixes.Where(suffix => File.Exists(DatabasePath + suffix)))
            File.Copy(DatabasePath + suffix, copy + suffix);
        OwnerOnly.Restrict(copy, copy + "-wal");
        return KeptOnce(copy);
    }

    /// <summary>
    /// A player who starts again before choosing meets the same damage each time: the copy made before still holds every
    /// byte of it, and a new one at every start would only fill the folder.
    /// </summary>
    private static string KeptOnce(string copy)
    {
        var stem = copy[..copy.LastIndexOf('-')];
        var number = int.Parse(copy[(stem.Length + 1)..], CultureInfo.InvariantCulture);
        var before = $"{stem}-{number - 1}";
        if (number == 1 || !CopiedSuffixes.All(suffix => IsSameFile(copy + suffix, before + suffix)))
            return copy;

        foreach (var suffix in CopiedSuffixes)
            File.Delete(copy + suffix);
        return before;
    }

    private static bool IsSameFile(string one, string other) => File.Exists(one) == File.Exists(other)
        && (!File.Exists(one) || File.ReadAllBytes(one).AsSpan().SequenceEqual(File.ReadAllBytes(other)));

    /// <summary>Makes way for a new file. There is a copy of every byte of the old one.</summary>
    private void SetAside()
    {
        foreach (var suffix in new[] { "", "-wal", "-shm" })
            File.Delete(DatabasePath + suffix);
    }

    private static FileStream LockFolder(string folder)
    {
        var (folderLock, saves) = (Path.Combine(folder, "profiles.lock"), Path.Combine(folder, "profiles.db"));
        var isPrivate = false;
        try
        {
            OwnerOnly.MakeFolder(folder);
            OwnerOnly.Restrict(folderLock, saves, saves + "-wal", saves + "-shm");
            isPrivate = true;
            return OwnerOnly.Open(folderLock, FileMode.OpenOrCreate, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (Directory.Exists(folderLock))
                throw new SavesException(
                    SavesProblems.Blocked, folderLock, $"The saved games cannot be locked: {folderLock} is a folder.", error);
            if (isPrivate && error is IOException && File.Exists(folderLock) && SavesException.OfWriting(error, folder) is null)
                throw new SavesException(SavesProblems.InUse, folder,
                    $"Velmire is already running on the saved games in {folder}. Close the other copy first.", error);
            throw SavesException.OfWriting(error, folder) ?? new SavesException(
                SavesProblems.NotWritable, folder, $"The folder {folder} cannot hold the saved games: {error.Message}", error);
        }
    }
}
