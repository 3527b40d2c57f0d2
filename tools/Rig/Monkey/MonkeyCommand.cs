/*
 * Provides the "monkey" command, which plays a row of consecutive seeds and returns 0 if all
 * passed and 1 otherwise. A single seed, a single job or a trace is played right here, one game
 * after the other. Anything else goes to Spread, which starts this same program again for batches
 * of seeds and gathers the exit codes. The children get --jobs 1, which makes them play their
 * batch themselves instead of starting children of their own.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Velmire.Rig.Monkey;

public static class MonkeyCommand
{
    /// <summary>
    /// Caps a batch, so that a child that finishes early can be followed by another while slow ones
    /// still play.
    /// </summary>
    private const int SeedsPerChild = 10;

    public static Command Create()
    {
        var seeds = Number("--seeds", 8, "How many games to play.");
        var from = Number("--from", 1, "The first seed.");
        var inputs = Number("--inputs", 2000, "How many inputs a game gets.");
        var jobs = Number("--jobs", Math.Max(1, Environment.ProcessorCount / 2), "How many games run side by side.");
        var trace = new Option<bool>("--trace") { Description = "Prints every input with what the game logged after it." };
        var command = new Command("monkey", "Plays at random on a bad network, and fails on whatever breaks.")
        {
            seeds, from, inputs, jobs, trace,
        };
        command.SetAction(line =>
        {
            var all = Enumerable.Range(line.GetValue(from), line.GetValue(seeds)).ToList();
            var isAlone = all.Count == 1 || line.GetValue(jobs) == 1 || line.GetValue(trace);
            // Count plays every seed, even after a failure, and Min turns the number of failures
            // into an exit code of 0 or 1.
            return isAlone
                ? Math.Min(1, all.Count(seed => !Play(seed, line.GetValue(inputs), line.GetValue(trace))))
                : Spread(all, line.GetValue(inputs), line.GetValue(jobs));
        });
        return command;
    }

    private static Option<int> Number(string name, int usual, string description)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Speaks up only for a number below 1. Text that is no number is left to the parser's
            // own error.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                result.AddError($"{name} needs a number from 1 up.");
        });
        return option;
    }

    private static bool Play(int seed, int inputs, bool trace)
    {
        try
        {
            // The run is disposed before the catch block prints, so the game is closed by then and
            // the next seed can start.
            using var run = new MonkeyRun(seed, trace ? Console.Out : null);
            Console.WriteLine(run.Play(inputs));
            return true;
        }
        catch (RigException failure)
        {
            Console.WriteLine($"{failure.Message}\n");
            return false;
        }
    }

    // A process has one game at a time.
    private static int Spread(List<int> seeds, int inputs, int jobs)
    {
        var isSound = true;
        // With 100 seeds and 4 jobs, 25 is cut to 10, which makes ten batches. With 8 seeds and 16
        // jobs, 0 is raised to 1, which makes eight.
        var batches = new Queue<int[]>(seeds.Chunk(Math.Clamp(seeds.Count / jobs, 1, SeedsPerChild)));
        var running = new List<Task<int>>();
        while (batches.Count + running.Count > 0)
        {
            while (running.Count < jobs && batches.TryDequeue(out var batch))
                running.Add(RunChild($"monkey --jobs 1 --from {batch[0]} --seeds {batch.Length} --inputs {inputs}"));

            // At least one child is running here, because jobs is above 1 and the loop above has
            // just filled the free places.
            var ended = running[Task.WaitAny([.. running])];
            running.Remove(ended);
            // A failure is remembered, but the remaining batches still run, so that one call shows
            // all broken seeds.
            isSound &= ended.Result == 0;
        }

        Console.WriteLine(isSound ? $"All {seeds.Count} seeds of {inputs} inputs passed." : "Some seeds FAILED.");
        return isSound ? 0 : 1;
    }

    private static async Task<int> RunChild(string arguments)
    {
        // The path of this assembly, which the dotnet host runs. The output is not redirected, so
        // the children write their results straight to the same console.
        var program = typeof(MonkeyCommand).Assembly.Location;
        using var child = Process.Start(new ProcessStartInfo("dotnet", $"\"{program}\" {arguments}")
        {
            // Nobody watches these frames, so long pauses of the collector are fine. It saves a third of the time.
            Environment = { ["DOTNET_TieredPGO"] = "0", ["DOTNET_gcConcurrent"] = "0", ["DOTNET_GCgen0size"] = "4000000" },
        })!;
        await child.WaitForExitAsync();
        return child.ExitCode;
    }
}
