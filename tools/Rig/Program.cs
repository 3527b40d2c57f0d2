/*
 * Gathers the three commands under one root, parses the arguments and returns the exit code of the
 * command invoked.
 */
using System.CommandLine;
using Velmire.Rig.Monkey;
using Velmire.Rig.Playthrough;
using Velmire.Rig.Screens;

namespace Velmire.Rig;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Runs Velmire without a window.")
    {
        ScreensCommand.Create(), MonkeyCommand.Create(), PlaythroughCommand.Create(),
    }.Parse(args).Invoke();
}
