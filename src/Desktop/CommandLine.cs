/*
 * Turns the arguments into Options and passes them to the play callback, whose result becomes the
 * exit code. Run declares the options and parses; the custom parsers and the validator report bad
 * values through Require, as parse errors. Any such error ends Run before play is called, so play
 * sees only values that passed these checks.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;

namespace Velmire.Desktop;

internal static class CommandLine
{
    /// <summary>
    /// Both limits are inclusive. GameWindow sets the same 180 as the window's minimum size.
    /// </summary>
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    /// <summary>Answers help, version and mistakes itself; otherwise hands the options to <paramref name="play"/>.</summary>
    public static int Run(string[] args, Func<Options, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress, settings, downloads and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        // Without the option there are no tokens and the default passes; only an explicitly empty
        // value is refused, which Path.GetFullPath would throw on.
        dataFolder.Validators.Add(result => Require(result, result.Tokens is not [{ Value: "" }], "a folder"));
        var window = new Option<Size?>("--window")
        {
            Description = "The window's size, such as 540x960 (default: fits the display)",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var configHost = new Option<string?>("--config-host")
        {
            Description = "Play on this server instead of the local one (https, or http on this machine)",
            HelpName = "URL",
            CustomParser = ParseHost,
        };
        var guest = new Option<bool>("--guest") { Description = "Play as a guest instead of signing in" };
        var tester = new Option<bool>("--tester") { Description = "Play a test profile, which has the developer console" };

        // A plain Command, unlike RootCommand, brings no help or version option of its own, so
        // both are added here.
        var command = new Command("play", "Velmire: a match-3 puzzle joined to a dating story.")
        {
            dataFolder, window, configHost, guest, tester, new System.CommandLine.Help.HelpOption(), new VersionOption(),
        };
        command.SetAction(given => play(new Options(
            Path.GetFullPath(given.GetRequiredValue(dataFolder)),
            given.GetValue(window),
            given.GetValue(configHost),
            given.GetValue(guest),
            given.GetValue(tester))));

        var parsed = command.Parse(args);
        // Only the first mistake is told, and the exit code 2 keeps it apart from the 1 of a
        // failed run.
        if (parsed.Errors is [var mistake, ..])
        {
            Console.Error.WriteLine($"velmire: {mistake.Message} See --help.");
            return 2;
        }
        // With the library's handler off, an exception from play reaches the caller instead of
        // being printed and turned into an exit code here.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise it would come
    /// back empty and leave a relative "Velmire".
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velmire");

    private static Size? ParseSize(ArgumentResult result)
    {
        // A part that is no number becomes 0 and so fails the range check: "540x960" gives 540 and
        // 960, "540xabc" gives 540 and 0, and "540" fails on the count.
        int[] sides = [.. result.Tokens[0].Value.Split('x', 'X').Select(side => int.TryParse(side, out var pixels) ? pixels : 0)];
        var isSize = sides.Length == 2 && sides.All(side => side is >= SmallestSide and <= LargestSide);
        Require(result, isSize, $"a size such as 540x960, each side from {SmallestSide} to {LargestSide}");
        return isSize ? new Size(sides[0], sides[1]) : null;
    }

    private static string? ParseHost(ArgumentResult result)
    {
        // The session's password travels to this host, so it may go in the clear only within the machine.
        var isSafe = WebAddress.TryParse(result.Tokens[0].Value, out var address)
            && (address.Scheme == "https" || address.IsLoopback);
        Require(result, isSafe, "an https address, or an http address on this machine");
        // AbsoluteUri ends a bare host with a slash; cutting it gives the same text whether or not
        // the player typed one.
        return address?.AbsoluteUri.TrimEnd('/');
    }

    private static void Require(SymbolResult result, bool holds, string what)
    {
        // A validator passes the option's own result, a custom parser the argument's, whose parent
        // is the option; either way the message starts with the option's name.
        if (!holds)
            result.AddError($"{(result as OptionResult ?? result.Parent as OptionResult)?.Option.Name} needs {what}.");
    }
}
