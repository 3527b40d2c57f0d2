/*
 * Damages the saves of a player who has already played, starts the game again and checks what it
 * says and what survives. The constructor makes the saves and stops the server, Spoil does one
 * kind of damage and returns its remedy, and the theory then either starts over or applies the
 * remedy and retries. Dump turns a database into comparable text without touching the file. The
 * steps depend on that order, because the files are changed only while nothing runs on them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Velmire.LocalServer;

namespace Velmire.Game.Tests.Core;

/// <summary>
/// What is done to the data folder between two starts, what the player is then told, and what is still there for them.
/// Nothing may start a new game in silence while an old one could be lost by it.
/// </summary>
public sealed class SavesDamageTests : IDisposable
{
    /// <summary>
    /// A recognisable amount: finding it later proves that the old player's state is still there.
    /// </summary>
    private const int Coins = 4321;

    private readonly GameRig game = new(Players.TutorialDone, player => player.State.Coins = Coins);

    /// <summary>
    /// xUnit builds a new instance for each case, so every case damages saves of its own. The game
    /// is loaded once to create them, then game and server are both stopped to let go of the files.
    /// The tolerated texts are errors that the damage is expected to log.
    /// </summary>
    public SavesDamageTests()
    {
        game.Tolerate("The saved", "saved games", "already running", "is full");
        game.LaunchAndLoad();
        PlayerId = Entry.Profile.ServerData.Id;
        game.Quit();
        game.StopServer();
    }

    /// <summary>What the player chooses: a new game, or to try again once the cause is put right.</summary>
    public enum Way
    {
        StartOver,
        PutRight,
    }

    /// <summary>
    /// Noted before the damage, to tell the old player from a new one after a retry.
    /// </summary>
    private int PlayerId { get; }

    private string Database => Path.Combine(game.DataFolder, "profiles.db");

    /// <summary>
    /// Each row gives the damage, the problem to be reported and the way out. The damage text is
    /// also the key that Spoil switches on, so the two must match to the letter.
    /// </summary>
    public static TheoryData<string, string, Way> Cases() => new()
    {
        { "the player's state is not JSON", SavesProblems.Unreadable, Way.StartOver },
        { "the player's state is null", SavesProblems.Unreadable, Way.StartOver },
        { "the player's state is a list", SavesProblems.Unreadable, Way.StartOver },
        { "a list of the state is null", SavesProblems.Unreadable, Way.StartOver },
        { "the password's hash is not hex", SavesProblems.Unreadable, Way.StartOver },
        { "the database's first page is spoilt", SavesProblems.Unreadable, Way.StartOver },
        { "the database is emptied", SavesProblems.UnknownAccount, Way.StartOver },
        { "the database is deleted", SavesProblems.UnknownAccount, Way.StartOver },
        { "the database is another device's", SavesProblems.UnknownAccount, Way.StartOver },
        { "the settings and their backup are deleted", SavesProblems.AccountLost, Way.StartOver },
        { "the lock file is a folder", SavesProblems.Blocked, Way.PutRight },
        { "another game holds the folder", SavesProblems.InUse, Way.PutRight },
        { "the disk is full", SavesProblems.DiskFull, Way.PutRight },
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void Damage_is_told_with_its_place_and_nothing_is_lost_by_the_choice_that_follows(
        string damage, string problem, Way way)
    {
        var mend = Spoil(damage);
        // Taken after the damage and before the launch, to be compared with what lies at the
        // reported path. Only unreadable saves are dumped, as in other cases the file may be gone.
        var spoilt = problem == SavesProblems.Unreadable ? Dump(Database) : "";
        SRIsConnect? told = null;
        // Keeps the first answer only, since a retry signs in again and its answer no longer tells
        // of the problem. The full-disk case relies on this seeing the answer that Spoil's own
        // rewrite has changed.
        game.Network.Rewrite(ServerPaths.Session, answer =>
            told ??= JsonSerializer.Deserialize<ServerConnectResponse>(answer, WireJson.Options)!.items![0]);
        game.Language = "ru";
        game.Launch();
        game.Step();

        // Either button ends the wait, so the message is checked before any choice is made.
        game.Until(() => game.Shows("start_over_button") || game.Shows("retry_button"));
        Assert.Equal(problem, told!.saves_problem);
        Assert.Contains(string.Format(Entry.Locale.Get("saves_" + problem), told.saves_path), game.Texts);
        Assert.StartsWith(game.DataFolder, told.saves_path);
        // The path told to the player must hold the same content as the damaged database did,
        // before anything new is started.
        if (problem == SavesProblems.Unreadable)
            Assert.Equal(spoilt, Dump(told.saves_path!));

        if (way == Way.StartOver)
        {
            game.TapText("start_over_button");
            game.UntilLoaded();
            Assert.False(Entry.Content.Profile.IsFirstScenarioComplete);
            // With the settings gone but the database intact, the old player's row must remain in
            // that same database beside the new game.
            if (problem == SavesProblems.AccountLost)
                Assert.Contains($"\"Coins\":{Coins}", Dump(Database));
        }
        else
        {
            // The cause has to go before the tap, as the retry would otherwise meet it again.
            mend();
            game.TapText("retry_button");
            game.UntilLoaded();
            Assert.Equal((PlayerId, Coins), (Entry.Profile.ServerData.Id, Entry.Profile.MainData.SoftCurrency));
        }
    }

    [Fact]
    public void Quitting_leaves_the_damage_as_it_was()
    {
        // A first start on an empty folder asking nothing is what every new player on the rig shows.
        Spoil("the player's state is not JSON");
        // Read after the damage, so the comparison is with the damaged file and not with the
        // healthy one.
        var before = File.ReadAllBytes(Database);
        game.Launch();
        game.Step();
        game.Until(() => game.Shows("quit_button"));
        game.TapText("quit_button");
        Assert.True(game.WantsToQuit);
        game.Quit();
        // Stopping the server before the second reading also catches anything it might write while
        // closing.
        game.StopServer();
        Assert.Equal(before, File.ReadAllBytes(Database));
    }

    /// <summary>Does the damage, and gives back what puts it right.</summary>
    private Action Spoil(string damage)
    {
        // Expects game and server to be stopped. The three cases answered by a retry return their
        // own remedy; the others break out to the empty one at the end.
        switch (damage)
        {
            case "the player's state is not JSON":
                Sql("UPDATE players SET state = '{not json'");
                break;
            case "the player's state is null":
                // This is valid JSON, unlike the case above, so parsing succeeds but yields no
                // state.
                Sql("UPDATE players SET state = 'null'");
                break;
            case "the player's state is a list":
                Sql("UPDATE players SET state = '[1, 2]'");
                break;
            case "a list of the state is null":
                // json('null') puts in a real JSON null, where a plain 'null' would be stored as a
                // string. The rest of the state stays as it was.
                Sql("UPDATE players SET state = json_set(state, '$.Girls', json('null'))");
                break;
            case "the password's hash is not hex":
                // The players' states stay readable here; the account row alone must be enough to
                // report the saves as unreadable.
                Sql("UPDATE accounts SET password = 'not:hex'");
                break;
            case "the database's first page is spoilt":
                var bytes = File.ReadAllBytes(Database);
                // The first 100 bytes of an SQLite file are its header, without which SQLite does
                // not take it for a database. Dump then falls back to the bytes.
                bytes.AsSpan(0, 100).Fill(0xAB);
                File.WriteAllBytes(Database, bytes);
                break;
            case "the database is emptied":
                // SQLite opens a file of zero length as an empty database, so this counts as an
                // unknown account and not as unreadable saves.
                File.WriteAllBytes(Database, []);
                break;
            case "the database is deleted":
                File.Delete(Database);
                break;
            case "the database is another device's":
                // The players stay, but the account that this device signs in with is no longer
                // found.
                Sql("DELETE FROM accounts");
                break;
            case "the settings and their backup are deleted":
                File.Delete(Path.Combine(game.DataFolder, "settings.json"));
                File.Delete(Path.Combine(game.DataFolder, "settings.json.bak"));
                break;
            case "the lock file is a folder":
                var lockFile = Path.Combine(game.DataFolder, "profiles.lock");
                // A folder cannot be created where a file of the same name exists, so the file
                // goes first.
                File.Delete(lockFile);
                Directory.CreateDirectory(lockFile);
                return () => Directory.Delete(lockFile);
            case "the disk is full":
                // The server's own tests fill a disk; here it is the answer that the game gets from such a server.
                var isFull = true;
                game.Network.Rewrite(ServerPaths.Session, answer =>
                {
                    if (isFull)
                        answer["items"]![0] = new JsonObject
                        {
                            ["error_message"] = $"The disk that holds {game.DataFolder} is full.",
                            ["saves_problem"] = SavesProblems.DiskFull,
                            ["saves_path"] = game.DataFolder,
                        };
                });
                return () => isFull = false;
            case "another game holds the folder":
                // A second server on the same folder holds it until the remedy disposes of it.
                var other = LocalGameServer.Start(new ServerOptions { DataFolder = game.DataFolder });
                return other.Dispose;
            default:
                throw new ArgumentException(damage);
        }

        return () => { };
    }

    private void Sql(string command)
    {
        // Without pooling, disposing closes the file at once; a pooled connection would keep it
        // open while later steps copy, overwrite or delete it.
        using var database = new SqliteConnection($"Data Source={Database};Pooling=False");
        database.Open();
        using var sql = database.CreateCommand();
        sql.CommandText = command;
        sql.ExecuteNonQuery();
    }

    /// <summary>The players and accounts as text, read from a copy so that the file itself stays untouched.</summary>
    private static string Dump(string path)
    {
        var copy = Path.GetTempFileName();
        File.Copy(path, copy, overwrite: true);
        // Committed changes may still sit in the -wal file. SQLite finds it by name, so it must be
        // copied beside the copy under the matching name.
        foreach (var journal in new[] { "-wal" }.Where(suffix => File.Exists(path + suffix)))
            File.Copy(path + journal, copy + journal, overwrite: true);
        try
        {
            using var database = new SqliteConnection($"Data Source={copy};Pooling=False");
            database.Open();
            using var sql = database.CreateCommand();
            // Gives one line per player, the id and then the state. With no rows the result is a
            // database null, which the cast turns into an empty string.
            sql.CommandText = "SELECT group_concat(id || ' ' || state, char(10)) FROM players";
            return sql.ExecuteScalar() as string ?? "";
        }
        catch (SqliteException)
        {
            // A file that SQLite cannot read is shown as its bytes.
            return Convert.ToHexString(File.ReadAllBytes(copy));
        }
        finally
        {
            File.Delete(copy);
            // File.Delete does nothing when the file is missing, so this needs no check for
            // whether a -wal was copied.
            File.Delete(copy + "-wal");
        }
    }
}
