/*
 * Checks how the stored sound and voice switches are read at start-up, with a real storage in a
 * temporary folder per case. Building the Entry is what makes Entry.Content available, and the
 * switches must be stored before ParsePlayerSettings reads them.
 */
namespace Velmire.Game.Tests.Data;

public class PlayerSettingsTests : StoreTests
{
    /// <summary>
    /// In the first row sound is stored as off but the voice switch is missing, so both fall back
    /// to on.
    /// </summary>
    [Theory]
    [InlineData(0, null, true, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(1, 0, true, false)]
    public void Stored_switches_count_only_when_both_are_there(int sound, int? voices, bool isSoundOn, bool isReplicasOn)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var device = new DesktopDevice("en", _ => { }, () => { });
            using var platform = PlatformServices.Create(folder, new BuildSettings { ConfigHost = "" }, device);
            _ = new Entry(platform, new FolderAssetSource(folder), new PackageCache(folder));
            platform.Storage.SetInt("SoundOn", sound);
            if (voices is not null)
                platform.Storage.SetInt("ReplicasOn", voices.Value);

            Entry.Content.ParsePlayerSettings();

            var settings = Entry.Content.SettingsData;
            Assert.Equal((isSoundOn, isReplicasOn), (settings.IsSoundOn, settings.IsReplicasOn));
            // The result is written back: in the first row the stored 0 has become 1.
            Assert.Equal(isSoundOn, platform.Storage.GetInt("SoundOn") == 1);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
