/*
 * Covers the server as a program: its configuration and packages over HTTP, its start, its lock on
 * the saves, and what it leaves on disk. Tests that touch the database file or start another
 * server on the same folder dispose the inherited Server first, because a running one holds that
 * folder. Starts that must fail are expected to throw ServerStartException with a message that
 * names the reason. The damage tests spoil a database that the first server has already written.
 */
using System.Diagnostics;
using System.Net;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace Velmire.LocalServer.Tests;

public sealed class HostingTests : ServerTest
{
    private string DatabaseFile => Path.Combine(Options.DataFolder, "profiles.db");

    [Fact]
    public void The_configuration_leads_to_the_server_and_its_packages()
    {
        var config = WireJson.Read<MainConfig>(
            Connection.Send(Server.Address + "/Configs/Production/Velmire/1.0.0/main_config.json").Text)!;
        var version = Connection.Send(config.AndroidProductionServerURL + ServerPaths.Version);
        Assert.Equal("1.0.0", Connection.OnlyItem<SRIsGetClientVersion>(version.Text).client_version);

        var packages = config.BundlesDownloadingOrder!.BundlesForDownloadMain!.SelectMany(group => group.Bundles!).ToList();
        Assert.Contains("main", packages);
        // The bundle address is a template filled with the version folder and the package name.
        // Each download must equal the zip in the content folder byte for byte.
        Assert.All(packages.Append("android"), name => Assert.Equal(
            File.ReadAllBytes(Path.Combine(Options.ContentFolder, "packages", name + ".zip")),
            Connection.Download(string.Format(config.AndroidProductionBundleURL!, "android-1.0.0", name))));

        var log = Connection.Send(
            $"{config.AndroidProductionServerURL}{ServerPaths.Log}?key={Client.Session.key}",
            """{"item":{"type":null,"data":"{}"}}""");
        Assert.Equal(HttpStatusCode.OK, log.Status);
    }

    [Fact]
    public void An_answered_action_survives_a_kill()
    {
        Server.Dispose();
        // Port 0 lets the system choose a free port, so the real address has to be read from the
        // program's output.
        string[] arguments = ["--urls", "http://127.0.0.1:0", "--data-dir", Options.DataFolder];
        var program = typeof(LocalGameServer).Assembly.Location;
        var command = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardOutput = true };
        using var process = Process.Start(command)!;
        try
        {
            // Reading the first line also waits until the server has started; the address is its
            // last word.
            var address = process.StandardOutput.ReadLine()!.Split(' ')[^1];
            Assert.Null(new Connection(address, Login).Act("refill_energy").error_message);
        }
        finally
        {
            // Kill gives the process no chance to save on its way out, so the action must have
            // been on disk when it was answered. Waiting for the exit frees the folder for the
            // next server.
            process.Kill();
            process.WaitForExit();
        }

        using var next = LocalGameServer.Start(Options);
        // A new player's 100 crystals less the 20 that the refill cost.
        Assert.Equal(80, new Connection(next.Address, Login).Profile().hard_currency_count);
    }

    [Fact]
    public void A_second_server_on_the_same_saves_is_refused()
    {
        Assert.Contains("already running", Assert.Throws<ServerStartException>(() => LocalGameServer.Start(Options)).Message);
        // The refused start must not have disturbed the server that is already running.
        Do("refill_energy");
    }

    [Theory]
    [InlineData("http://127.0.0.1:99999")]
    [InlineData("http://127.0.0.1:port")]
    [InlineData("127.0.0.1")]
    [InlineData("ftp://127.0.0.1:5080")]
    [InlineData("https://127.0.0.1:0")]
    public void An_address_that_cannot_be_listened_on_is_told_as_such(string urls)
    {
        // A folder of its own keeps the running server's lock out of it, so the address is the
        // only reason left to refuse.
        var elsewhere = Options with { DataFolder = Path.Combine(Options.DataFolder, "elsewhere"), Urls = urls };
        var refusal = Assert.Throws<ServerStartException>(() => LocalGameServer.Start(elsewhere));
        Assert.StartsWith($"The server cannot listen on {urls}", refusal.Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_database_is_reported_and_left_untouched(int offset)
    {
        Server.Dispose();
        var damaged = File.ReadAllBytes(DatabaseFile);
        damaged.AsSpan(offset, 200).Fill(0xAB);
        File.WriteAllBytes(DatabaseFile, damaged);

        Assert.Contains("cannot be opened", Assert.Throws<ServerStartException>(() => LocalGameServer.Start(Options)).Message);
        // Compares the whole file, so a failed start may neither repair nor replace it.
        Assert.Equal(damaged, File.ReadAllBytes(DatabaseFile));
    }

    /// <summary>
    /// "page" overwrites the file's header, while "row" leaves a valid database whose player state
    /// is no longer JSON. The two are noticed at different depths but must end alike.
    /// </summary>
    [Theory]
    [InlineData("page")]
    [InlineData("row")]
    public void Starting_again_on_the_same_damage_keeps_one_copy_of_it(string damage)
    {
        Server.Dispose();
        if (damage == "page")
        {
            var bytes = File.ReadAllBytes(DatabaseFile);
            bytes.AsSpan(0, 200).Fill(0xAB);
            File.WriteAllBytes(DatabaseFile, bytes);
        }
        else
        {
            using var database = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
            database.Open();
            using var spoil = database.CreateCommand();
            spoil.CommandText = "UPDATE players SET state = '{not json'";
            spoil.ExecuteNonQuery();
        }

        var game = Options with { OneDevice = true };
        for (var start = 0; start < 3; start++)
        {
            // With OneDevice the server starts despite the damage and reports it at sign-in
            // instead. Three starts must still leave a single copy, or each retry would fill the
            // disk further.
            using var server = LocalGameServer.Start(game);
            Assert.NotNull(Connection.SignIn(server.Address, Login, Login).error_message);
        }

        Assert.Single(Directory.GetFiles(Options.DataFolder, "profiles.db.damaged-*"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_saves_are_the_owners_alone_also_where_an_older_version_left_them_open()
    {
        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        const UnixFileMode PrivateFolder = Private | UnixFileMode.UserExecute;
        var saves = Options with { DataFolder = Path.Combine(Options.DataFolder, "saves") };
        // The first round checks a folder the server creates itself, the second the same folder
        // after its permissions were loosened below.
        for (var start = 0; start < 2; start++)
        {
            using (var server = LocalGameServer.Start(saves))
            {
                var player = new Connection(server.Address, Login);
                // The log entry and the action make the server write events.log and the database,
                // so that all five files exist when their modes are checked.
                Connection.Send($"{server.Address}/{ServerPaths.Log}?key={player.Session.key}", """{"item":{"data":"{}"}}""");
                player.Act("refill_energy");

                Assert.Equal(PrivateFolder, File.GetUnixFileMode(saves.DataFolder));
                Assert.Equal(
                    ["events.log", "profiles.db", "profiles.db-shm", "profiles.db-wal", "profiles.lock"],
                    Directory.GetFiles(saves.DataFolder).Select(Path.GetFileName).Order());
                Assert.All(Directory.GetFiles(saves.DataFolder), file => Assert.Equal(Private, File.GetUnixFileMode(file)));
            }

            // As an older version, or a copy from a backup, would have left them.
            foreach (var file in Directory.GetFiles(saves.DataFolder))
                File.SetUnixFileMode(file, Private | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            File.SetUnixFileMode(saves.DataFolder, PrivateFolder | UnixFileMode.GroupRead | UnixFileMode.OtherExecute);
        }
    }

    [Fact]
    public void Mail_is_kept_but_no_secret_is()
    {
        Do("send_email", new { subject = "Feedback", body = "More lanterns, please" });
        // The server is stopped before its files are read, so that they are complete and no longer
        // in use.
        Server.Dispose();

        // The files are searched as one text, log and database alike, so a login or session key
        // written to any of them would be found.
        var everything = string.Concat(Directory.GetFiles(Options.DataFolder).Select(File.ReadAllText));
        Assert.Contains("More lanterns, please", everything);
        Assert.DoesNotContain(Login, everything);
        Assert.DoesNotContain(Client.Session.key!, everything);
    }
}
