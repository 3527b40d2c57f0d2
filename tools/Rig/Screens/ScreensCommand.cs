/*
 * Builds the screens command and runs the tours it selects, gathering failures into one list that
 * decides the exit code. Each tour gets a studio of its own, while one Coverage is shared by them
 * all.
 */
using System.CommandLine;

namespace Velmire.Rig.Screens;

public static class ScreensCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }
            .AcceptOnlyFromAmong("en", "ru", "ja", "zh");
        var only = new Option<string>("--only") { Description = "Only the tours whose name contains this." };
        var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => 540 };
        var command = new Command("screens", "Writes a picture of every window and popup, and fails on a text that does not fit.")
        {
            folder, language, only, width,
        };
        // Without --only the filter is an empty string, which every tour's name contains.
        command.SetAction(line =>
            Run(line.GetRequiredValue(folder), line.GetRequiredValue(language), line.GetValue(only) ?? "", line.GetValue(width)));
        return command;
    }

    private static int Run(string folder, string language, string only, int width)
    {
        // Case is ignored, so "shop" selects ShopTour.
        var tours = Studio.Tours().Where(tour => tour.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        // A filter that matches nothing counts as a problem; otherwise a mistyped name would exit
        // with 0 and no pictures.
        List<string> problems = tours.Count == 0 ? [$"No tour's name contains \"{only}\"."] : [];
        var coverage = new Coverage();
        foreach (var tour in tours)
        {
            using var studio = new Studio(folder, language, width) { Coverage = coverage };
            try
            {
                tour.Run(studio);
            }
            catch (Exception failure)
            {
                // One broken feature must not cost the pictures of the others.
                problems.Add($"{tour.GetType().Name}: {failure}");
            }

            // Runs after a failed tour too, so overflows found before the exception are still
            // reported.
            problems.AddRange(studio.Overflows);
        }

        // A filtered run leaves screens out by design, so missing ones are reported only for a
        // full run.
        if (only.Length == 0)
            problems.AddRange(coverage.Missing.Select(screen => $"No picture shows {screen}."));

        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }
}
