/*
 * Checks the way from launch to loaded data: signing in, opening the session, and loading content
 * and profile. Unlike the other server tests these start with a rig that has not been launched, so
 * that each can first set up the platform, the storage or a network fault. Held requests then
 * freeze the start at a chosen step, and the bodies of sent requests show what the server was
 * told.
 */
using System.Text.Json.Nodes;

namespace Velmire.Game.Tests.Server;

public sealed class SessionTests : IDisposable
{
    private readonly GameRig game = new();

    /// <summary>
    /// Reads the body of the latest session request, and throws if none has been sent, so tests
    /// wait for one first.
    /// </summary>
    private JsonNode LastSession =>
        JsonNode.Parse(game.Network.Sent.Last(sent => sent.Matches(ServerPaths.Session)).Body)!["item"]!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_guest_is_on_the_disk_before_the_server_hears_of_her_and_keeps_her_profile_when_she_links_it()
    {
        game.Guest = true;
        game.Launch();
        game.Popup<UIInformPopup>();
        game.TapText("cancel_button");
        game.Until(() => game.Network.Sent.Any(sent => sent.Matches(ServerPaths.Session)));

        // Opens the settings file through a storage of its own, so the guest's id must be on the
        // disk and not just in the game's memory.
        var guestId = new FileStorage(Path.Combine(game.DataFolder, "settings.json")).GetString(StorageKeys.GuestId);
        Assert.Equal((guestId, ""), ((string)LastSession["login"]!, (string)LastSession["google_id"]!));
        game.UntilLoaded();
        var playerId = Entry.Profile.ServerData.Id;
        // The calendar flag is 0 after the first start and 1 after the second, which tells a new
        // player from a returning one.
        Assert.Equal(0, Entry.Storage.GetInt(StorageKeys.ShowCalendarIcon));

        game.Quit();
        game.Launch();
        game.Popup<UIInformPopup>();
        game.TapText("cancel_button");
        game.UntilLoaded();
        // The same id after a relaunch means that the stored guest was found again and no second
        // account was made.
        Assert.Equal((playerId, "Guest"), (Entry.Profile.ServerData.Id, Entry.Profile.MainData.Nickname));
        Assert.Equal(1, Entry.Storage.GetInt(StorageKeys.ShowCalendarIcon));

        Entry.GP.Link();
        game.Until(() => game.Shows("link_gp"));
        ((LocalAccount)game.Platform.SignIn).Fails = false;
        game.TapText("ok_button");
        // Linking is over only when the profile carries the platform's login and the sign-in
        // counts as authorised.
        game.Until(() => Entry.Profile.ServerData.Login == game.Platform.SignIn.PlayerId && Entry.GP.IsAuth);
        game.Settle();
        // The id stays while the name changes from Guest to the platform's, so linking kept the
        // player's progress.
        Assert.Equal((playerId, "Player"), (Entry.Profile.ServerData.Id, Entry.Profile.MainData.Nickname));
    }

    [Fact]
    public void A_profile_that_the_new_name_overtook_does_not_bring_the_old_name_back()
    {
        game.Network.Hold(ServerPaths.Profile);
        game.Launch();
        // Waits until the new name has been sent while the profile is still held back, which makes
        // the profile the overtaken answer.
        game.Until(() => game.Actions("update_nickname").Count == 1 && game.Network.Waiting == 1);

        game.Network.Release(ServerPaths.Profile);
        game.UntilLoaded();

        var name = game.Platform.SignIn.PlayerName;
        Assert.Equal((name, name), (Entry.Profile.MainData.Nickname, game.Saved.Account.Nickname));

        // The name's answer carried the energy too, but only the name was taken from it.
        Assert.Equal(game.Saved.Energy.Points, Entry.Profile.MainData.EnergyCount);
    }

    [Fact]
    public void A_first_start_cut_short_before_its_session_starts_again_asking_nothing()
    {
        // A kill leaves the new account on the disk, though no server has heard of it.
        game.Platform.SignIn.Authenticate(_ => { });
        // Delivers the sign-in result without launching the game, so the account is stored but no
        // session is asked for.
        game.Platform.Callbacks.Update();
        game.Quit();

        game.LaunchAndLoad();
        Assert.False(Entry.Content.Profile.IsFirstScenarioComplete);
    }

    [Theory]
    [InlineData(ServerPaths.Session)]
    [InlineData(ServerPaths.Content)]
    [InlineData(ServerPaths.Profile)]
    public void A_refusal_is_not_taken_for_data(string step)
    {
        // No number of times is given, so the fault also meets any further attempt.
        game.Network.Break(step, Fault.Refusal);
        game.Launch();

        game.Popup<UIInformPopup>();
        game.Settle();

        Assert.True(game.Shows(StartupNotice.LoadingFailed));
        Assert.NotEqual(ServerManagerStatus.DataLoaded, Entry.Server.Status);
        // The nickname is sent once a session is open: a refused session leaves 0 updates, a
        // refusal at a later step leaves 1.
        Assert.Equal(step == ServerPaths.Session ? 0 : 1, game.Actions("update_nickname").Count);
    }

    [Fact]
    public void With_no_social_network_to_ask_the_sign_in_goes_out_without_waiting_for_a_link()
    {
        game.Launch();
        game.Until(() => Entry.Server.Status == ServerManagerStatus.Connecting);
        // Taken at the moment of connecting, so the time spent before it does not count.
        var asked = Clock.Time;
        game.Until(() => game.Network.Sent.Any(sent => sent.Matches(ServerPaths.Session)));

        // The link is looked for in steps of a quarter second; a desktop has none to wait for.
        Assert.True(Clock.Time - asked < 0.25f, $"The session waited {Clock.Time - asked} s.");
    }

    /// <summary>
    /// A non-organic install wins over the rest. Next comes the deferred link, where "x/a/b/7"
    /// gives campaign a, content b and bnid 7. An empty link falls back to the stored referrer, and
    /// with nothing at all the player counts as organic.
    /// </summary>
    [Theory]
    [InlineData("Non-organic", "stored", "x/a/b/7", "utm_campaign=c&utm_medium=1&utm_source=2&utm_content=3")]
    [InlineData("Organic", "stored", "x/a/b/7", "utm_campaign=a&utm_content=b&bnid=7")]
    [InlineData("Organic", "stored", "", "stored")]
    [InlineData("Organic", "", null, "utm_medium=organic")]
    public void The_referral_comes_from_the_best_source_that_answers_in_time(
        string status, string referrer, string? link, string expected)
    {
        ((LocalAttribution)game.Platform.Attribution).Install = new InstallSource(status, "c", "1", "2", "3");
        ((LocalSocialService)game.Platform.Social).DeferredLink = link is null ? null : new AppLink(link);
        game.Platform.Storage.SetString(StorageKeys.Referrer, referrer);

        game.Launch();
        // The limit keeps a source that never answers from holding up the sign-in unnoticed.
        game.Until(() => Entry.Server.Status >= ServerManagerStatus.Connected, seconds: 5);

        Assert.Equal(expected, (string)LastSession["event_ref_link"]!);
    }
}
