/*
 * Defines the playthrough command, which either plays the whole game on one seed or, with the
 * balance option, runs BalanceStudy over several. The action picks the mode by whether that option
 * was given, and the int that Play or Measure returns becomes the exit code.
 */
using System.CommandLine;

namespace Velmire.Rig.Playthrough;

public static class PlaythroughCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Of play a day.", DefaultValueFactory = _ => 60 };
        var balance = new Option<int?>("--balance")
        {
            Description = "Instead, plays every date without upgrades on so many seeds, and prints how many were won.",
            Arity = ArgumentArity.ZeroOrOne,
            HelpName = "seeds",
        };
        var command = new Command("playthrough", "Plays the whole game as a new player.") { seed, minutes, balance };
        // GetResult is null only if the option is absent, which a null value could not tell apart
        // from a bare --balance. The bare option measures 20 seeds, and --balance 5 measures 5.
        // Minutes are held within 1 to 600, so 0 becomes 1.
        command.SetAction(line => line.GetResult(balance) == null
            ? Play(line.GetValue(seed), Math.Clamp(line.GetValue(minutes), 1, 600))
            : Measure(line.GetValue(seed), line.GetValue(balance) ?? 20));
        return command;
    }

    private static int Measure(int firstSeed, int seeds)
    {
        BalanceStudy.Run(firstSeed, seeds, Console.Out);
        return 0;
    }

    private static int Play(int seed, int minutes)
    {
        // The run is disposed of only on leaving the method, so the catch block can still take a
        // picture of its game.
        using var run = new WholeGame(seed, Console.Out) { SittingLength = TimeSpan.FromMinutes(minutes) };
        try
        {
            run.PlayToTheEnd();
            return 0;
        }
        catch (RigException failure)
        {
            // The seed in the name keeps the pictures of different seeds apart.
            var picture = Path.Combine(Path.GetTempPath(), $"velmire-playthrough-{seed}.png");
            run.Game.SavePng(picture);
            Console.Error.WriteLine($"{failure}\nThe last frame is in {picture}.");
            return 1;
        }
    }
}
