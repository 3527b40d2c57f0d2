/*
 * Holds the file storage to its promises about damaged, half-written and outdated files, and the
 * log file to its size limit. The storage tests plant files in a temporary folder, open a
 * FileStorage on them, and open another on the same path to see what a restart would find. Values
 * that are set reach the disk through Save, while GetOrCreateId is expected to write by itself.
 */
using System.Text.Json;

namespace Velmire.Platform.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string Settings => folder["settings.json"];

    private string Cache => folder["cache"];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Flush alone does not promise that the files are written, so a test that reads the disk next
    /// must also wait.
    /// </summary>
    private static void Save(FileStorage storage)
    {
        storage.Flush();
        storage.WaitUntilWritten();
    }

    [Fact]
    public void Flushed_values_survive_a_kill_in_the_middle_of_the_next_write()
    {
        var storage = new FileStorage(Settings);
        storage.SetInt("MapType", 3);
        storage.SetString("name", "Мира \"27\"");
        Save(storage);
        File.WriteAllText(Settings + ".tmp", "{\"MapType\":");

        var restarted = new FileStorage(Settings);
        Assert.Equal((3, "Мира \"27\""), (restarted.GetInt("MapType"), restarted.GetString("name")));
        Assert.False(restarted.HasKey("unwritten"));
        // A key that holds text gives the caller's default when asked for a number.
        Assert.Equal(-1, restarted.GetInt("name", -1));

        restarted.SetInt("MapType", 2);
        Save(restarted);
        Assert.Equal(2, new FileStorage(Settings).GetInt("MapType"));
    }

    /// <summary>
    /// The last row is sound JSON and yet counts as damage, because the login is missing from it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"GuestId\":\"ab")]
    [InlineData("[1]")]
    [InlineData("{\"GuestId\":1.5}")]
    [InlineData("{\"GuestId\":5}")]
    [InlineData("{\"MapType\":2}")]
    public void A_damaged_file_is_kept_aside_and_the_backup_still_has_the_newest_login(string damage)
    {
        // Nothing is saved here, so the id must already be in the backup when this returns: the
        // settings file is overwritten next.
        var id = new FileStorage(Settings).GetOrCreateId("GuestId");

        // The second round proves that the repaired files can stand the same damage again, and
        // that the copy set aside then takes the next number.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(Settings, damage);
            var storage = new FileStorage(Settings);
            Save(storage);

            Assert.Equal(id, storage.GetOrCreateId("GuestId"));
            Assert.Contains(id, File.ReadAllText(Settings));
            Assert.Equal(damage, File.ReadAllText($"{Settings}.damaged-{time}"));
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"GuestId\":5}")]
    public void Where_no_login_can_be_read_at_all_one_new_login_holds_and_the_damage_is_kept(string? damage)
    {
        foreach (var file in new[] { Settings, Settings + ".bak" })
        {
            // A folder in the file's place cannot be read as a file at all.
            if (damage is null)
                Directory.CreateDirectory(file);
            else
                File.WriteAllText(file, damage);
        }

        var id = new FileStorage(Settings).GetOrCreateId("GuestId");

        Assert.Equal(id, new FileStorage(Settings).GetOrCreateId("GuestId"));
        Assert.True(damage is null ? Directory.Exists(Settings + ".damaged-1") : File.ReadAllText(Settings + ".damaged-1") == damage);
    }

    [Fact]
    public void A_cached_copy_lives_apart_so_that_a_flag_does_not_rewrite_it_nor_can_its_damage_reach_the_login()
    {
        var copy = $"{{\"items\":[\"{new string('x', 400_000)}\"]}}";
        var cached = Path.Combine(Cache, "CACHED_CONTENT.txt");

        // As an older version left it, with the copy inside.
        File.WriteAllText(Settings, JsonSerializer.Serialize(new { GuestId = "me", CACHED_CONTENT = copy }));
        var storage = new FileStorage(Settings, Cache);
        Assert.False(storage.HasKey("CACHED_CONTENT"));
        storage.SetString("CACHED_CONTENT", copy);
        storage.SetInt("SoundOn", 0);
        Save(storage);

        Assert.InRange(new FileInfo(Settings).Length, 1, 100);
        Assert.Equal(copy, new FileStorage(Settings, Cache).GetString("CACHED_CONTENT"));
        // Spoiled after the save but before its time is noted, so that a rewrite would show in the
        // time. The restart below must load the settings despite it.
        File.WriteAllText(cached, "{\"items\":[");
        var written = File.GetLastWriteTimeUtc(cached);

        storage.SetInt("SoundOn", 1);
        Save(storage);
        Assert.Equal(written, File.GetLastWriteTimeUtc(cached));
        var restarted = new FileStorage(Settings, Cache);
        Assert.Equal(("me", 1), (restarted.GetString("GuestId"), restarted.GetInt("SoundOn")));
    }

    [Fact]
    public void Only_the_owner_can_read_the_login()
    {
        new FileStorage(Settings).GetOrCreateId("GuestId");

        Assert.All(Directory.GetFiles(folder.Root), file => Assert.True(
            OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite)));
    }

    [Fact]
    public void A_log_stays_bounded_across_runs_and_keeps_its_newest_lines()
    {
        for (var run = 0; run < 20; run++)
        {
            using var log = new BoundedLogFile(folder["game.log"], maxBytes: 300);
            // Each character takes three bytes in UTF-8, so this line alone is 3,000 bytes against
            // a limit of 300.
            log.Write(new string('語', 1000));
            log.Write($"run {run}");
        }

        Assert.EndsWith("run 19\n", File.ReadAllText(folder["game.log"]));
        // The sum takes in all files in the folder, and 600 is twice the limit given to the log.
        Assert.InRange(Directory.GetFiles(folder.Root).Sum(file => new FileInfo(file).Length), 1, 600);
    }
}
