/*
 * Runs the start of the game from config to loaded profile against a network that can hold, break,
 * rewrite or replace an answer. Tests set the network up before the launch or the step they
 * disturb, then follow the popups and the requests sent. Mend restores the network, after which
 * confirming the popup must lead to a loaded game. Downloads, read from the sent requests, shows
 * what was fetched and what came from the cache.
 */
using System.IO.Compression;

namespace Velmire.Game.Tests.Core;

public sealed class StartupTests
{
    private const string Config = "main_config.json";
    /// <summary>
    /// The line logged when a start completes; counting it shows how often the game opened.
    /// </summary>
    private const string Loaded = "Game was succesfully loaded";

    /// <summary>
    /// Errors that a broken network is expected to log; the rig would fail the scenario on them
    /// otherwise.
    /// </summary>
    private static readonly string[] ExpectedErrors =
        ["There is no internet connection", "Can't read the main config", "Response =", "Json parsing error"];

    /// <summary>
    /// Seven steps with four general faults give 28 cases, four requests without items add 4, and
    /// two faults fit one step each, so 34 in all. Corrupt is tried on a package and Refusal on the
    /// session.
    /// </summary>
    public static TheoryData<string, Fault> Failures()
    {
        Fault[] anywhere = [Fault.TechnicalWorks, Fault.ServerError, Fault.Garbage, Fault.Silence];
        string[] protocol = [ServerPaths.Version, ServerPaths.Session, ServerPaths.Content, ServerPaths.Profile];
        var cases = new TheoryData<string, Fault> { { "main", Fault.Corrupt }, { ServerPaths.Session, Fault.Refusal } };
        foreach (var step in (string[])[Config, .. protocol, "android", "main"])
            Array.ForEach(anywhere, fault => cases.Add(step, fault));
        Array.ForEach(protocol, step => cases.Add(step, Fault.NoItems));
        return cases;
    }

    [Fact]
    public void A_first_start_waits_for_the_intro_girl_only_and_a_second_one_downloads_nothing()
    {
        using var game = new GameRig();
        // Held until after the game has loaded, which proves that this girl's package is not
        // waited for.
        game.Network.Hold("girl_18_base");
        game.LaunchAndLoad();
        Assert.True(Entry.Bundles.IsCharacterBaseConetntLoaded(27));
        Assert.False(Entry.Bundles.IsCharacterBaseConetntLoaded(18));
        Assert.Equal((27, 11), (Entry.Profile.MainData.SelectedGirl?.Id, Entry.Profile.MainData.SelectedZone?.ZoneInfo.Id));
        // Compares the whole sequence, so a step that is missing, repeated or out of order fails
        // the test.
        Assert.Equal(
            [
                "loading_load_config", "loading_check_version", "loading_connecting", "loading_get_profile", "loading_bundles",
                "loading_last_intializations", "loading_complete",
            ],
            game.Network.Sent.Select(sent => sent.Type).Where(type => type?.StartsWith("loading_") == true));

        game.Network.Release("girl_18_base");
        game.Settle();
        Assert.True(Entry.Bundles.IsCharacterFullLoaded(18));
        var playerId = Entry.Profile.ServerData.Id;
        var before = Downloads(game).Count();

        game.Restart();
        game.Settle();
        Assert.Equal(playerId, Entry.Profile.ServerData.Id);
        Assert.True(Entry.Bundles.IsCharacterFullLoaded(18));
        // Skipping the earlier downloads leaves those of the second start: just android, the
        // manifest, which is asked for anew each time.
        Assert.Equal(["android"], Downloads(game).Skip(before));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_at_any_step_ends_in_a_message_and_a_retry_that_works(string step, Fault fault)
    {
        using var game = new GameRig();
        game.Tolerate(ExpectedErrors);
        game.Network.Break(step, fault);
        game.Launch();
        // The wait is long because a fault such as Silence shows itself only after the game has
        // given up waiting.
        game.Until(() => game.TopPopup != null, seconds: 100);
        game.Pass(1);
        Assert.False(Entry.IsGameLoaded);
        // Technical works get their own popup only when a server request reports them; from the
        // config or a package the same fault gives another one.
        Assert.Equal(step.StartsWith("/api/") && fault == Fault.TechnicalWorks, game.TopPopup is UITechnicalWorksPopup);

        game.Network.Mend();
        // Confirms one popup after another, as a single one need not be enough to reach the loaded
        // game.
        while (game.TopPopup != null && !Entry.IsGameLoaded)
            game.ConfirmPopup();
        game.UntilLoaded();
        game.Pass(1);
        Assert.Single(game.Lines, Loaded);
        Assert.NotEmpty(Entry.Content.Girls);
    }

    [Fact]
    public void A_package_that_fails_once_is_fetched_again_without_troubling_the_player()
    {
        using var game = new GameRig();
        game.Network.Break("worlds", Fault.Corrupt, times: 1);
        // Four failures in a row of a background package must still be retried without a popup.
        game.Network.Break("girl_18_base", Fault.ServerError, times: 4);
        game.LaunchAndLoad();
        game.Until(() => Entry.Bundles.IsCharacterBaseConetntLoaded(18));

        Assert.Equal(2, Downloads(game).Count(name => name == "worlds"));
        Assert.Empty(game.OpenPopups.OfType<UIInformPopup>());
    }

    [Fact]
    public void A_package_that_the_manifest_lacks_keeps_the_game_closed_until_a_newer_manifest_lists_it()
    {
        using var game = new GameRig();
        // With an empty manifest there is no entry for the needed packages, so nothing but the
        // manifest itself may be requested, though perhaps more than once.
        game.Network.Replace("android", Zip("assetbundlemanifest.json", "{}"));
        game.Launch();
        game.Popup<UIInformPopup>();
        Assert.True(game.Shows(StartupNotice.DownloadFailed));
        Assert.False(Entry.IsGameLoaded);
        Assert.Equal(["android"], Downloads(game).Distinct());

        game.Network.Mend();
        game.ConfirmPopup();
        game.UntilLoaded();
        Assert.Equal(1, Entry.Bundles.GetLoadProgress("main"));
    }

    [Fact]
    public void Packages_that_changed_or_were_withdrawn_leave_the_cache()
    {
        using var game = GameRig.Start();
        game.Quit();
        // The cache is prepared while the game is closed. It gets an outdated music, a package
        // that the server no longer lists, and a manifest that vouches for both. Store returns
        // something disposable, which is closed at once so that the game can work on the files.
        var cache = new PackageCache(game.Platform.CacheFolder);
        var old = Zip("leftover.txt", "old");
        var oldHash = ContentHash.Of(old);
        cache.Store("music", oldHash, old).Dispose();
        cache.Store("withdrawn", oldHash, old).Dispose();
        var manifest = $$"""{"music":"{{oldHash}}","withdrawn":"{{oldHash}}"}""";
        cache.Store("android", default, Zip("assetbundlemanifest.json", manifest)).Dispose();

        game.LaunchAndLoad();
        Assert.Null(cache.Open("withdrawn", oldHash));
        Assert.Null(cache.Open("music", oldHash));
        // Both counts include the first start: music was fetched again because its hash changed,
        // while main came from the cache.
        Assert.Equal((2, 1), (Downloads(game).Count(name => name == "music"), Downloads(game).Count(name => name == "main")));
    }

    [Fact]
    public void Technical_works_keep_the_game_closed_until_they_are_over_and_a_restart_keeps_its_packages()
    {
        using var game = GameRig.Start();
        game.Settle();
        game.Tolerate("Technical work in progress");
        // The works are announced twice, in the config and by the profile request, so the game has
        // to be kept closed by both.
        game.Network.Rewrite(Config, config => config["isServerWorksInProgress"] = true);
        game.Network.Break(ServerPaths.Profile, Fault.TechnicalWorks);
        var downloads = Downloads(game).Count();

        game.ComeBackAfter(TimeSpan.FromMinutes(1));
        game.ConfirmPopup();
        // After this long wait there must still be one popup and not a pile of them.
        game.Pass(45);
        Assert.IsType<UITechnicalWorksPopup>(Assert.Single(game.OpenPopups));
        game.ConfirmPopup();
        game.Popup<UITechnicalWorksPopup>();
        Assert.False(Entry.IsGameLoaded);

        game.Network.Mend();
        game.ConfirmPopup();
        game.UntilLoaded();
        game.Pass(1);
        // One line comes from the start before the works and one from the start after them.
        Assert.Equal(2, game.Lines.Count(line => line == Loaded));
        Assert.Equal(["android"], Downloads(game).Skip(downloads));
        Assert.NotNull(Entry.Resources.GetResource<TextAsset>("localization"));
    }

    /// <summary>
    /// Each row names a request that is held while the game is restarted. Its answer is released
    /// only after ReInit, so that an answer to the abandoned start cannot open the game a second
    /// time.
    /// </summary>
    [Theory]
    [InlineData(Config)]
    [InlineData(ServerPaths.Version)]
    [InlineData(ServerPaths.Session)]
    [InlineData(ServerPaths.Content)]
    [InlineData(ServerPaths.Profile)]
    [InlineData("main")]
    [InlineData("girl_27_base")]
    public void A_restart_in_the_middle_of_a_start_opens_the_game_once(string step)
    {
        using var game = new GameRig();
        game.Network.Hold(step);
        game.Launch();
        // The restart has to wait until the request is out, or the step would not be interrupted
        // at all.
        game.Until(() => game.Network.Sent.Any(sent => sent.Matches(step)));

        Entry.ReInit();
        game.Network.Release(step);
        game.UntilLoaded();
        game.Pass(2);
        Assert.Single(game.Lines, Loaded);
        Assert.Equal((false, null), (Entry.UI.IsLocked, game.TopPopup));
    }

    [Fact]
    public void An_outdated_game_never_signs_in_and_offers_the_store_or_the_way_out()
    {
        using var game = new GameRig();
        // The rig's game is 1.0.0, so 1.10.0 makes it outdated by the second number.
        game.Network.Rewrite(ServerPaths.Version, answer => answer["items"]![0]!["client_version"] = "1.10.0");
        game.Launch();
        game.ConfirmPopup();
        Assert.Equal([game.Platform.Settings.StorePageAddress], game.Opened);
        // Going to the store does not close the popup, so the game stays blocked until the player
        // updates or quits.
        Assert.True(game.Shows("update_version"));

        game.ClosePopup();
        Assert.True(game.WantsToQuit);
        Assert.DoesNotContain(game.Network.Sent, sent => sent.Matches(ServerPaths.Session));
    }

    [Fact]
    public void A_version_that_cannot_be_compared_offers_a_retry()
    {
        using var game = new GameRig();
        game.Tolerate("Can't parse and check client version");
        // Against 1.0.0 the numbers are equal until the third, which is missing here, so the
        // comparison has no result.
        game.Network.Rewrite(ServerPaths.Version, answer => answer["items"]![0]!["client_version"] = "1.0");
        game.Launch();
        game.Until(() => game.TopPopup != null);

        game.Network.Mend();
        game.ConfirmPopup();
        game.UntilLoaded();
    }

    [Fact]
    public void Losing_the_network_during_a_download_asks_until_it_is_back()
    {
        using var game = new GameRig();
        game.Network.Hold("worlds");
        game.Launch();
        game.Until(() => Downloads(game).Contains("worlds"));
        game.Step();
        game.Network.IsOnline = false;
        // Confirming while still offline must bring the question back, once.
        game.ConfirmPopup();
        game.Pass(1);
        Assert.Single(game.OpenPopups);
        Assert.True(game.Shows("check_internet_connection"));

        // Brings the network back online and also lets go of the held package.
        game.Network.Mend();
        game.ConfirmPopup();
        game.UntilLoaded();
    }

    [Fact]
    public void Regaining_focus_reloads_the_profile_only_once_the_game_is_loaded()
    {
        using var game = new GameRig();
        game.Network.Hold("main");
        game.Launch();
        game.Until(() => Downloads(game).Contains("main"));
        // The profile has been requested once by now; focus regained during the download must not
        // request it again.
        game.Stage.SetFocus(true);
        Assert.Single(game.Network.Sent, sent => sent.Matches(ServerPaths.Profile));

        game.Network.Release("main");
        game.UntilLoaded();
        game.ChangeProfile(player => player.State.Coins = 777);
        Assert.Equal(777, Entry.Profile.MainData.SoftCurrency);
    }

    private static byte[] Zip(string fileName, string text)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, and the writer has to be flushed
        // before that, so both are closed before the bytes are taken. ToArray still works on the
        // stream that the archive has closed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry(fileName).Open()))
            writer.Write(text);
        return bytes.ToArray();
    }

    /// <summary>
    /// Takes the last segment of the address as the package name, in the order of sending. The
    /// query is lazy, so each use reads the requests sent up to then.
    /// </summary>
    private static IEnumerable<string> Downloads(GameRig game) => game.Network.Sent
        .Where(sent => sent.Path.StartsWith("/packages/android-1.0.0/"))
        .Select(sent => sent.Address.Segments[^1]);
}
