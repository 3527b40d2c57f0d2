/*
 * Keeps the console's printed lines and runs its commands. ApplyInput splits a line into words,
 * finds the command by the first, checks the number of arguments and hands the rest to the
 * command's method, which can therefore index the arguments it declares. Replies and logged errors
 * reach the history through Print, which has the holder refresh its view each time.
 */
using System.Globalization;

namespace Velmire;

public sealed partial class TestConsole
{
    /// <summary>The commands and the history, apart from how they are shown.</summary>
    private sealed class Console
    {
        private const int HistoryLimit = 100;

        private readonly TestConsole Holder;
        private readonly List<string> history = [];
        private readonly ConsoleCommand[] commands;

        public Console(TestConsole holder)
        {
            Holder = holder;
            commands =
            [
                new("get", "[soft|hard] [count]", "gives the current user specified amount of items", Get),
                new("skip", "[tutorial]", "skips the chosen element", Skip),
                new("help", "", "shows all commands and their descriptions", _ => Help()),
                new("game", "[win|lose]", "allows to win or lose match", EndMatch),
                new("log", "[enable|disable]", "enables log of chosen type", args => ShowErrors(args[0] == "enable")),
            ];
        }

        public IEnumerable<string> History => history;

        public void Print(string text)
        {
            // A full history is dropped whole, so the 101st line starts a new one.
            if (history.Count >= HistoryLimit)
                history.Clear();
            history.Add(text);
            Holder.ShowHistory();
        }

        public void ApplyInput(string text)
        {
            // The line "get soft 100000" finds the command get and passes it "soft" and "100000".
            // Lower case lets the names match however they were typed.
            var words = text.ToLowerInvariant().Split(' ');
            if (Array.Find(commands, known => known.Name == words[0]) is not { } command)
                Print("Unknown command! Use help for more information.");
            else if (words.Length - 1 < command.ArgumentCount)
                Print("Can't use command without arguments\nOr another arguments count required");
            else
                command.Apply(words[1..]);
        }

        public void ShowErrors(bool on)
        {
            // Removed first, so that enabling twice does not print each error twice; removing a
            // handler that is not there does nothing. The event keeps this console reachable while
            // subscribed, so the holder passes false when it is destroyed.
            Log.Written -= OnLogLine;
            if (on)
                Log.Written += OnLogLine;
        }

        private void OnLogLine(LogLevel level, string message)
        {
            if (level >= LogLevel.Error)
                Print(message);
        }

        private void Get(string[] args)
        {
            if (!int.TryParse(args[1], CultureInfo.InvariantCulture, out var count))
                Print("Can't parse value. Try again.");
            else if (args[0] == "soft")
                Entry.Server.AddSoft(count, () => Print($"Got soft: {count}"));
            else if (args[0] == "hard")
                Entry.Server.AddHard(count, () => Print($"Got hard: {count}"));
        }

        private void Skip(string[] args)
        {
            if (!IsTester)
                return;

            if (args[0] != "tutorial")
            {
                Print("Unknown argument " + args[0]);
                return;
            }

            Entry.Server.SkipTutorial(() =>
            {
                // A running match would leave its board on the screen through the restart.
                Entry.Match3.TechnicalWorkCheck();
                Entry.ReInit();
            });
            // Hides the console once the request is made; the restart is left to the callback.
            Holder.SetActive(false);
        }

        private void Help()
        {
            foreach (var command in commands)
                Print($"{command.Name} {command.Arguments} - {command.Description}");
        }

        private void EndMatch(string[] args)
        {
            var match = Entry.Profile.Match3Data;
            if (!match.IsMatch3Active || !IsTester)
                return;

            // A win shows the results at once, while the other branch lets the match go on with
            // one turn left, in the count and in the shown count alike.
            if (args[0] == "win")
                Entry.Match3.ShowGameResults(true);
            else
                match.TurnsLeft = match.VisualTurnsLeft = 1;
            Holder.SetActive(false);
        }

        private sealed record ConsoleCommand(string Name, string Arguments, string Description, Action<string[]> Apply)
        {
            /// <summary>
            /// Counted from the help text: "[soft|hard] [count]" demands 2 arguments and an empty
            /// one 0. Rewording it with another space inside a bracket would demand one more.
            /// </summary>
            public int ArgumentCount => Arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        }
    }
}
