/*
 * Checks the timing and completion of spoken text: a bubble that types a line, holds it and hides
 * or waits for taps, and a printer that types several texts in turn. Each test gets a fresh game
 * and bubble, lets time pass or taps, and reads the completions counter to see that the end is
 * reported once.
 */
namespace Velmire.Game.Tests.Dialog;

public sealed class SpeechTests : IDisposable
{
    private static readonly ReplicInfo Line = new() { LocalizationKey = "intro_line_8", Type = ReplicType.Dialog };

    private readonly GameRig game = GameRig.Start(Players.TutorialDone);
    private readonly UIReplicaElement bubble;
    private int completions;

    public SpeechTests() => bubble = game.Root.Add(new UIReplicaElement());

    public void Dispose() => game.Dispose();

    // A remark is held 0.055 s a letter, but never so briefly that a short line is gone before it is read.
    [Theory]
    [InlineData("intro_line_3", LocalizationLanguage.English)]
    [InlineData("intro_line_8", LocalizationLanguage.English)]
    [InlineData("start_match_button", LocalizationLanguage.Japanese)]
    public void A_remark_is_typed_held_long_enough_to_read_and_gone_and_one_that_was_cut_off_never_completes(
        string key, LocalizationLanguage language)
    {
        Entry.Locale.ChangeLocalizationLanguage(language);
        var line = new ReplicInfo { LocalizationKey = key, Type = ReplicType.Dialog };
        var letters = Entry.Locale.Get(key).Length;
        // Up to 27 letters the floor of 1.5 s applies; 40 letters are held for 2.2 s.
        var hold = MathF.Max(letters * 0.055f, 1.5f);
        // The next line cuts this one off after 0.3 s. Its callback adds 100, so a stray
        // completion can't pass for the right one.
        bubble.StartPrinting(line, fullCompleteCallback: _ => completions += 100, needHide: true);
        game.Pass(0.3f);
        bubble.StartPrinting(line, fullCompleteCallback: _ => completions++, needHide: true);

        // Typing takes 0.035 s a letter. The checks fall 0.1 s before typing ends, 0.1 s before
        // the hold ends and 0.15 s after that.
        game.Pass(letters * 0.035f - 0.1f);
        Assert.Equal(PrintingState.Printing, bubble.State);
        game.Pass(hold);
        Assert.Equal((PrintingState.FullText, 0), (bubble.State, completions));
        game.Pass(0.25f);
        Assert.Equal((false, 1), (bubble.Active, completions));
    }

    [Fact]
    public void Taps_hurry_a_waiting_line_step_by_step_and_it_completes_once()
    {
        bubble.StartPrinting(Line, 0.2f, 0.2f, fullCompleteCallback: _ => completions++);
        bubble.OnButtonClick();
        bubble.OnButtonClick();
        // Without needHide the full text still waits for a tap after 30 s, and the bubble stays up
        // once it has completed.
        game.Pass(30);
        Assert.Equal((PrintingState.FullText, 0), (bubble.State, completions));

        bubble.OnButtonClick();
        bubble.OnButtonClick();
        game.Pass(1);
        Assert.Equal((true, 1), (bubble.Active, completions));
    }

    [Fact]
    public void The_text_printer_types_each_text_from_its_own_first_letter_to_its_last()
    {
        var label = game.Root.Add(new LocalizedText());
        var printer = new UITextPrinter(label);
        var seen = new List<string>();
        printer.OnComplete += () => completions++;
        printer.StartPrinting(["ab", "cde"]);
        game.Until(() =>
        {
            seen.Add(label.Text);
            return completions > 0;
        });
        // Many frames show the same text, hence Distinct. The step from "ab" to "c" shows that the
        // second text replaces the first instead of joining it.
        Assert.Equal(["", "a", "ab", "c", "cd", "cde"], seen.Distinct());
    }
}
