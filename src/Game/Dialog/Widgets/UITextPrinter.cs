/*
 * Runs one tween per text, which reveals a letter per loop; its completion starts the next text,
 * and OnComplete is raised only after the last one. An empty list just clears the label and raises
 * nothing.
 */
namespace Velmire.UI;

/// <summary>Types texts into a label, one after another.</summary>
public sealed class UITextPrinter(LocalizedText text)
{
    private const float LetterSeconds = 0.03f;

    private Tween? printer;

    public event Action? OnComplete;

    public void StartPrinting(List<string> texts)
    {
        Clear();
        ClearText();
        if (texts.Count > 0)
            Print(texts, 0);
    }

    public void Clear() => printer?.Kill();

    public void ClearText() => text.text = "";

    /// <summary>Shows the current text whole and goes on from there.</summary>
    public void ForceComplete() => printer?.Complete();

    private void Print(List<string> texts, int index)
    {
        var (full, typed) = (texts[index], 0);
        // For a text of three letters the loops show one, two and then three of them, in 0.09
        // seconds.
        printer = text.Delay(LetterSeconds, () => text.text = full[..Math.Min(++typed, full.Length)]).Loops(full.Length);
        printer.OnComplete(() =>
        {
            text.text = full;
            if (index + 1 < texts.Count)
                Print(texts, index + 1);
            else
                OnComplete?.Invoke();
        });
    }
}
