/*
 * Gives server tests a running server on a temporary folder, a clock they move by hand, and a
 * client-side database to inspect. Given changes the player inside the server and Pass moves the
 * clock; both then rebuild Db from a fresh profile. Do instead merges the answer's diff into Db
 * and compares the result with a full load through a second session, so each successful action
 * also tests its diff. Refused checks the opposite case, that nothing was saved.
 */
using System.Text.Json;
using Velmire.Data;
using Velmire.Engine;

namespace Velmire.LocalServer.Tests;

/// <summary>A server on the real content, and a player who is past the tutorial with 1000 coins and 100 crystals.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Login = "a-login-that-is-also-the-password";
    protected const int Mira = 27, Zuri = 18, Hana = 12, Sable = 29, Vesper = 30;
    protected const int Vinyl = 21, Mocktail = 22, Lantern = 40, VaultKey = 41;

    private readonly Stage stage;
    /// <summary>
    /// A second session of the same player, used to fetch the full profile that a merge is measured
    /// against.
    /// </summary>
    private readonly Connection observer;
    private readonly SRIContent content;
    /// <summary>
    /// Numbers the matches, so that each Date in a test has its own match_id.
    /// </summary>
    private int matches;

    protected ServerTest()
    {
        stage = new Stage(seed: 1, Clock);
        var folder = Directory.CreateTempSubdirectory("velmire");
        Options = new ServerOptions { DataFolder = folder.FullName, Clock = Clock, Seed = 1 };
        Server = LocalGameServer.Start(Options);
        Client = new Connection(Server.Address, Login);
        observer = new Connection(Server.Address, Login);
        // Has to be read before Given, whose Reload feeds it to Load.
        content = Client.Content();
        Given(player =>
        {
            player.SkipTutorial();
            (player.State.Coins, player.State.Crystals) = (1000, 100);
        });
    }

    protected TestClock Clock { get; } = new();
    protected ServerOptions Options { get; }
    protected LocalGameServer Server { get; }
    protected Connection Client { get; }
    protected GameData Data => Server.Players.Data;

    /// <summary>The game's database, kept up by merging answers.</summary>
    protected Content Db { get; private set; } = null!;

    protected (int Coins, int Crystals) Purse => (Db.Profile.SoftCurrency, Db.Profile.HardCurrency);

    public void Dispose()
    {
        // The server stops before its data folder is deleted.
        Server.Dispose();
        stage.Dispose();
        Directory.Delete(Options.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Given(Action<Player> change)
    {
        // Goes straight to the server's players, past the protocol, so no diff tells the client;
        // hence the reload.
        Server.Players.Update(Client.Session.player_id, change);
        Reload();
    }

    protected void Pass(double days = 0, double seconds = 0)
    {
        // Time adds up over calls. The server runs on this same clock, so the profile is fetched
        // again as of the new moment.
        Clock.Now = Clock.Now.AddDays(days).AddSeconds(seconds);
        Reload();
    }

    protected void Reload() => Db = Load(Client.Profile());

    /// <summary>Performs an action, merges its answer, and checks that the merge left nothing out.</summary>
    protected JsonElement Do(string action, object? data = null)
    {
        var answer = Client.Act(action, data);
        Assert.Null(answer.error_message);
        Db.ParseServerProfileData(answer.diff);
        var fresh = Load(observer.Profile());
        // Dialogs are left out of both dumps, so differences there go unnoticed.
        var (merged, loaded) = (DatabaseDump.Of(Db, Db.Dialogs), DatabaseDump.Of(fresh, fresh.Dialogs));
        // The two differences can share no line, so they are equal only when both are empty. On
        // failure they show what the merge missed and what it has too much.
        Assert.Equal(loaded.Except(merged), merged.Except(loaded));
        return answer.response;
    }

    protected T Do<T>(string action, object data) => Do(action, data).Deserialize<T>(WireJson.Options)!;

    /// <summary>Checks that an action is refused for the given reason and changes nothing.</summary>
    protected void Refused(string reason, string action, object? data = null)
    {
        // The saved state is compared as JSON text from before and after, so a partial change made
        // ahead of the refusal would show.
        var before = Saved();
        var answer = Client.Act(action, data);
        Assert.Contains(reason, answer.error_message);
        Assert.Null(answer.diff);
        Assert.Equal(before, Saved());
    }

    protected string Saved() => Server.Players.Update(Client.Session.player_id, player => JsonSerializer.Serialize(player.State));

    /// <summary>
    /// Plays a whole match, start and completion, under one match_id: "match 1", then "match 2" and
    /// so on. Both steps go through Do, so a refusal of either fails the test.
    /// </summary>
    protected SRICompleteGame Date(int girl_id, bool is_win = true, bool is_super_dating = false)
    {
        var match_id = $"match {++matches}";
        Do("start_game", new { match_id, girl_id });
        return Do<SRICompleteGame>("complete_game", new { match_id, girl_id, zone_id = 1, is_win, is_super_dating });
    }

    /// <summary>Moves to the start of a schedule's first run.</summary>
    protected void Reach(Schedule schedule)
    {
        // Sets the count of dates outright instead of playing them. The days are added to the
        // present time, so this suits a clock that has not been moved yet.
        Given(player => player.State.Counters.Dates = schedule.AfterDates);
        Pass(days: schedule.FirstDay);
    }

    protected CharacterStaticData Girl(int id) => Db.FindGirl(id)!;

    protected int Count(int itemId) => Db.FindItem(itemId)!.Count;

    private Content Load(SRIProfile profile)
    {
        var database = new Content();
        database.ParseServerStaticData(content);
        database.ParseServerProfileData(profile);
        return database;
    }
}
