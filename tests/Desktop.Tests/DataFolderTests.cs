/*
 * Checks that a run of the game closes its data folder, and what it keeps there, to everyone but
 * the player, while a stranger's file in the same folder keeps its mode. The test lays out files
 * that are too open, lets the game start and end without a display, and then reads the modes back.
 */
using System.Runtime.Versioning;

namespace Velmire.Desktop.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// In octal, Private is 600, Shared 644 and Searchable 111, so an open folder or script is 755.
    /// </summary>
    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Shared = Private | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Searchable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_data_folder_and_all_it_holds_are_the_players_alone_also_where_they_were_left_open()
    {
        var saves = Path.Combine(folder, "saves");
        var package = Path.Combine(saves, "cache", "main", "00.zip");
        Directory.CreateDirectory(Path.GetDirectoryName(package)!, Shared | Searchable);
        string[] left = [Path.Combine(saves, "settings.json"), Path.Combine(saves, "velmire.log"), package];
        foreach (var file in left)
        {
            File.WriteAllText(file, "{}");
            // Set explicitly, because the mode of a newly written file depends on the umask.
            File.SetUnixFileMode(file, Shared);
        }

        // The folder may be one that the player uses for more than the game.
        var own = Path.Combine(saves, "backup.sh");
        File.WriteAllText(own, "");
        File.SetUnixFileMode(own, Shared | Searchable);

        using (var game = new GameProcess(display: null, $"--data-dir {saves}"))
            game.Ending();

        Assert.Equal(Shared | Searchable, File.GetUnixFileMode(own));
        // Removed so that the check of all entries below does not meet its open mode.
        File.Delete(own);
        var everything = Directory.GetFileSystemEntries(saves, "*", SearchOption.AllDirectories).Append(saves).ToList();
        // Shows that the game also wrote a file of its own, so new files are checked along with
        // those left open.
        Assert.Contains(Path.Combine(saves, "start.profile"), everything);
        Assert.All(everything, entry => Assert.Equal(
            Directory.Exists(entry) ? Private | UnixFileMode.UserExecute : Private, File.GetUnixFileMode(entry)));
    }
}
