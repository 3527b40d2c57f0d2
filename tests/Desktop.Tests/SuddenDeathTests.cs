/*
 * Kills the game again and again, while it loads and while it takes upgrades, and checks after
 * each round that the answered upgrades are kept and the coins still add up. PrepareRichPlayer
 * plays on the rig first, because it fills the saves folder and gives the button positions that
 * xdotool then clicks in the real game. Each round counts requests and answers in the game's log
 * and compares them with the skill levels that Saved reads from a copy of the database.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Velmire.Engine;
using Velmire.LocalServer;
using Velmire.Rig;
using static Velmire.Desktop.Tests.VirtualDisplay;

namespace Velmire.Desktop.Tests;

public sealed class SuddenDeathTests : IDisposable
{
    /// <summary>
    /// Each death upgrades another skill, so this cannot exceed the three positions that
    /// PrepareRichPlayer returns.
    /// </summary>
    private const int Deaths = 3;
    private const string Sent = "action_name=upgrade_user_skill {";
    private const string Answered = "Upgrade user skill with id";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string Saves => Path.Combine(folder, "saves");

    private string LogPath => Path.Combine(Saves, "velmire.log");

    private string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task Killed_at_any_moment_the_game_starts_again_with_every_answered_upgrade_kept_and_paid_for()
    {
        var (playerId, page, upgrades) = PrepareRichPlayer();
        using var display = new VirtualDisplay();
        var before = Saved(playerId);
        for (var death = 0; death < Deaths; death++)
        {
            using (var starting = Start(display))
            {
                // This one is killed somewhere in its loading.
                starting.Until(() => Log.Contains("started"));
                await Task.Delay(Random.Shared.Next(1000));
            }

            using var game = Start(display);
            game.Until(() => Log.Contains("Game was succesfully loaded"));
            var upgrade = MoveTo(upgrades[death]);
            game.Until(() =>
            {
                // Escape closes whatever greets the player.
                display.Do($"{MoveTo(page)} key Escape sleep 0.5 click 1 sleep 0.5 {upgrade} click 1");
                return Count(Answered) > 0;
            });
            // Six clicks 25 ms apart go out from another thread while the kill waits 0 to 199 ms,
            // so it can land before, among or after them.
            var clicking = Task.Run(() => display.Do($"{upgrade} click --repeat 6 --delay 25 1"));
            await Task.Delay(Random.Shared.Next(200));
            game.Kill();
            await clicking;

            var after = Saved(playerId);
            // An answered upgrade must be saved; one sent but not answered may be saved or not.
            // With 5 sent and 4 answered, a gain of 4 or 5 levels passes.
            Assert.InRange(after.Levels - before.Levels, Count(Answered), Count(Sent));
            // Worth is coins plus the price of the levels held, so an upgrade moves value from one
            // to the other and leaves the sum alone.
            Assert.Equal(before.Worth, after.Worth);
            before = after;
        }
    }

    private static void Copy(string from, string to, string pattern = "*")
    {
        Directory.CreateDirectory(to);
        foreach (var file in new DirectoryInfo(from).GetFiles(pattern))
            file.CopyTo(Path.Combine(to, file.Name));
    }

    private int Count(string line) => Regex.Count(Log, Regex.Escape(line));

    private GameProcess Start(VirtualDisplay display)
    {
        // Count reads the whole log, so it must start empty for each process.
        File.Delete(LogPath);
        return new GameProcess(display, $"--window {Width}x{Height} --data-dir \"{Saves}\"");
    }

    /// <summary>Plays the first sitting on the rig, which also tells where the buttons are.</summary>
    private (int PlayerId, Vector2 Page, Vector2[] Upgrades) PrepareRichPlayer()
    {
        using var game = GameRig.Start(Players.TutorialDone, player => player.AddCoins(50_000));
        game.DismissPopups();
        game.Tap("page_profile");
        game.Pass(1);
        var prepared = (Entry.Profile.ServerData.Id, Place("page_profile"),
            new[] { "red", "green", "blue" }.Select(colour => Place($"skill_{colour}_upgrade")).ToArray());
        game.Quit();
        game.Server.Dispose();
        Copy(game.DataFolder, Saves);
        return prepared;

        Vector2 Place(string name) => game.Find<Node>(node => node.Name == name).WorldRect.Centre;
    }

    /// <summary>Reads a copy, so that it is the game itself that has to recover the files it left behind.</summary>
    private (int Levels, int Worth) Saved(int playerId)
    {
        var copy = Path.Combine(folder, Path.GetRandomFileName());
        Copy(Saves, copy, "profiles.db*");
        using var server = LocalGameServer.Start(new ServerOptions { DataFolder = copy });
        return server.Players.Update(playerId, player => (
            player.State.Skills.Values.Sum(),
            player.State.Coins + player.State.Skills.Sum(skill => PricePaid(player, skill.Key, skill.Value))));
    }

    /// <summary>
    /// Sums the steps up to the level reached: with costs of 10, 20 and 30, level 2 was paid for
    /// with 30.
    /// </summary>
    private static int PricePaid(Player player, int skillId, int level) =>
        player.Data.Content.skill![skillId].skill_upgrades!.Values.Where(step => step.level <= level).Sum(step => step.cost);
}
