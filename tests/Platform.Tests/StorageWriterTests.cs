/*
 * Checks the background writing of the file storage: Flush returns before the disk is done,
 * WaitUntilWritten blocks until it is, and values stay readable from memory meanwhile. Tests hold
 * up or block a write at its temporary file, then open a fresh FileStorage to see what a restart
 * would read. Log lines are gathered through a static event while the instance is in use, so that
 * failed saves can be counted.
 */
using Velmire.Engine;

namespace Velmire.Platform.Tests;

public sealed class StorageWriterTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> logged = [];

    public StorageWriterTests() => Log.Written += Note;

    private string Settings => folder["settings.json"];

    private string Cache => folder["cache"];

    public void Dispose()
    {
        // The static event would otherwise keep this instance alive and go on calling it.
        Log.Written -= Note;
        folder.Dispose();
    }

    [Fact]
    public void A_flush_leaves_the_disk_to_the_writer_and_what_waits_for_it_reads_back_from_memory()
    {
        using var held = new HeldFile(Path.Combine(Cache, "CACHED_CONTENT_VERSION.txt.tmp"));
        var storage = new FileStorage(Settings, Cache);
        storage.SetString("CACHED_CONTENT_VERSION", "7");
        storage.SetString("CACHED_CONTENT", "first");
        storage.SetInt("MapType", 2);
        storage.Flush();
        // Set after the flush, so it is no part of the write under way, and the older text must
        // not replace it in memory when that write ends.
        storage.SetString("CACHED_CONTENT", "second");

        Assert.False(held.IsLetGo);
        Assert.Equal(("7", "second"), (storage.GetString("CACHED_CONTENT_VERSION"), storage.GetString("CACHED_CONTENT")));
        Assert.True(storage.HasKey("CACHED_CONTENT"));
        // The settings file is still missing while a cached value is held up, so it is not written
        // ahead of that value.
        Assert.False(File.Exists(Settings));

        Assert.Equal("7", held.LetGo());
        storage.WaitUntilWritten();
        Assert.Equal("second", storage.GetString("CACHED_CONTENT"));
        storage.Flush();
        storage.WaitUntilWritten();
        var restarted = new FileStorage(Settings, Cache);
        Assert.Equal(("second", 2), (restarted.GetString("CACHED_CONTENT"), restarted.GetInt("MapType")));
    }

    [Fact]
    public void The_last_of_quick_flushes_wins_and_the_backup_stays_its_twin()
    {
        var storage = new FileStorage(Settings, Cache);
        for (var round = 1; round <= 20; round++)
        {
            // The first write is the longest, so a writer that let writes overtake one another would end on it.
            var text = round == 1 ? new string('x', 4 << 20) : $"{round}";
            storage.SetInt("Round", round);
            storage.SetString("Bio", text);
            storage.SetString("CACHED_CONTENT", text);
            storage.Flush();
        }

        storage.WaitUntilWritten();
        Assert.Equal(File.ReadAllBytes(Settings), File.ReadAllBytes(Settings + ".bak"));
        var restarted = new FileStorage(Settings, Cache);
        Assert.Equal((20, "20", "20"), (restarted.GetInt("Round"), restarted.GetString("Bio"), restarted.GetString("CACHED_CONTENT")));
    }

    [Fact]
    public void Closing_the_services_waits_until_everything_set_is_on_the_disk()
    {
        var device = new DesktopDevice("en", _ => { }, () => { });
        var platform = PlatformServices.Create(folder.Root, new BuildSettings { ConfigHost = "" }, device);
        platform.Storage.SetInt("SoundOn", 1);
        platform.Storage.SetString("CACHED_CONTENT", new string('x', 1 << 20));
        platform.Storage.Flush();
        // No flush follows this change, so Dispose itself has to save it, over the 1 that was
        // flushed before.
        platform.Storage.SetInt("SoundOn", 0);

        platform.Dispose();

        Assert.Equal(1 << 20, new FileInfo(Path.Combine(Cache, "CACHED_CONTENT.txt")).Length);
        Assert.Equal(0, new FileStorage(Settings).GetInt("SoundOn", -1));
    }

    [Theory]
    [InlineData("settings.json.tmp")]
    [InlineData("settings.json.bak.tmp")]
    public void A_failed_save_is_logged_and_tried_again_at_the_next_flush_and_the_backup_never_leads(string blocked)
    {
        var id = new FileStorage(Settings).GetOrCreateId("GuestId");
        var storage = new FileStorage(Settings);
        // A folder under the temporary file's name makes that write fail, for the settings in one
        // row and for their backup in the other.
        Directory.CreateDirectory(folder[blocked]);
        storage.SetInt("SoundOn", 1);
        storage.Flush();
        storage.WaitUntilWritten();

        Assert.Single(logged, line => line.StartsWith("The settings could not be saved", StringComparison.Ordinal));
        // Cut short here, the files still agree and the login is there.
        Assert.Equal(id, new FileStorage(Settings).GetString("GuestId"));
        // Still the one line from the failed save: reopening the files found nothing to complain
        // of.
        Assert.Single(logged);

        Directory.Delete(folder[blocked]);
        // Nothing was set since the failure, so the storage must remember by itself that its
        // values are unsaved.
        storage.Flush();
        storage.WaitUntilWritten();
        Assert.Equal(File.ReadAllBytes(Settings), File.ReadAllBytes(Settings + ".bak"));
        Assert.Equal((id, 1), (new FileStorage(Settings).GetString("GuestId"), new FileStorage(Settings).GetInt("SoundOn")));
        Assert.Single(logged);
    }

    // Other tests run beside these: only what concerns this folder counts.
    private void Note(LogLevel level, string message)
    {
        if (message.Contains(folder.Root, StringComparison.Ordinal))
        {
            // The event can be raised from other threads, and a list does not stand concurrent
            // adds.
            lock (logged)
                logged.Add(message);
        }
    }
}
