/*
 * Builds the console's view, anew each time it is shown. Typed lines and shortcut buttons both end
 * in the console's ApplyInput. What that prints comes back through ShowHistory, which rewrites the
 * history label.
 */
namespace Velmire;

public sealed partial class TestConsole
{
    private LocalizedText? history;

    private Node BuildView()
    {
        var command = new TextInput(Kit.Text(TextStyle.Body), new Node(), new Insets(28, 12)).Named("command").Sized(660, 100);
        command.On(Theme.Well).Submitted += _ => Apply();
        command.Focus();
        history = Kit.Text(TextStyle.Body).Wrapped(Kit.PageWidth - 48).Aligned(Anchor.TopLeft);
        // Printed text, such as a logged error, may hold angle brackets, which are to appear as
        // they are.
        history.ReadsTags = false;

        return new Box(Color.Black).Fill().Blocking().With(Kit.Column(
            new Row(10).With(
                command,
                Button("Apply", Apply).Sized(170, 100),
                Button("Hide", () => SetActive(false)).Sized(160, 100)),
            new Node().Sized(Kit.PageWidth, Screen.Height * 0.45f).On(Theme.Well).With(Kit.Scroll(Kit.Column(history)).Fill(12)),
            Kit.Row(Shortcut("SOFT 100k", "get soft 100000"), Shortcut("HARD 10k", "get hard 10000")),
            Kit.Row(Shortcut("LOSE", "game lose"), Shortcut("WIN", "game win")),
            Shortcut("TUTOR", "skip tutorial")));

        void Apply()
        {
            var line = command.Text;
            // Cleared before the command runs, since a command may hide the console and so destroy
            // this field.
            command.Text = "";
            if (line.Length > 0)
                console.ApplyInput(line);
        }
    }

    private void ShowHistory()
    {
        // While hidden, lines only gather in the console; SetActive calls this after building the
        // view, so they appear then, newest first.
        if (consoleActive)
            history!.text = string.Join('\n', console.History.Reverse());
    }

    private SimpleButton Shortcut(string caption, string line) => Button(caption, () => console.ApplyInput(line)).Sized(488, 240);

    private static SimpleButton Button(string caption, Action onClick) =>
        Kit.Secondary(null, onClick).Named(caption).Set(button => button.Text!.text = caption);
}
