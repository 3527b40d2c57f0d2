/*
 * Turns a label into an editable field: clicks, typed text and keys arrive through the handler
 * methods and move the caret or change the text. Edits go through Replace, which filters and
 * limits the new text, moves the caret, toggles the placeholder and raises Changed. Layout places
 * the caret mark and shifts the label inside the clipped view to keep the caret in sight. Focus is
 * not stored here: the field has it while it is the TextTarget of the stage's input.
 */
using System.Globalization;

namespace Velmire.Engine;

/// <summary>A field to type in. A click gives it the keyboard; a click elsewhere, or the back key, takes it away.</summary>
public class TextInput : Node, IClickHandler, ITextHandler
{
    private readonly Label label;
    private readonly Node placeholder;
    private readonly Node view;
    private readonly Box caretMark;
    private int caret;

    /// <param name="label">Shows the text, in whatever style it was given.</param>
    /// <param name="placeholder">Shown while the field is empty.</param>
    public TextInput(Label label, Node placeholder, Insets padding, bool multiline = false)
    {
        (this.label, this.placeholder, IsMultiline) = (label, placeholder, multiline);
        (label.ReadsTags, label.Wrap, label.MinFontScale) = (false, multiline, 1);
        (label.Align, label.Sizing) = (Anchor.TopLeft, multiline ? TextSizing.Height : TextSizing.Both);
        // A child of the label, so it moves along when Layout shifts the text.
        caretMark = label.Add(new Box(label.Color).Sized(4, label.FontSize * 1.1f).Hidden());
        view = Add(new Node().Fill(padding.Left, padding.Top, padding.Right, padding.Bottom).Clipped()
            .With(placeholder.Fill(), label.Dock(multiline ? Anchor.TopLeft : Anchor.Left)));
    }

    public event Action<string>? Changed;

    /// <summary>Enter in a field of one line.</summary>
    public event Action<string>? Submitted;

    public bool IsMultiline { get; }

    public int CharacterLimit { get; set; } = 2000;

    public bool HasFocus => Stage.Current.Input.TextTarget == this;

    public string Text
    {
        get => label.Text;
        // Raises Changed as typing does, and leaves the caret behind the new text.
        set => Replace(0, Text.Length, value);
    }

    public void Focus() => Stage.Current.Input.TextTarget = this;

    public void OnPointerClick(PointerEvent pointer)
    {
        Focus();
        var point = label.ToLocal(pointer.Position);
        // A line's distance counts for more than a column's, so that a click past the end of a line stays on it.
        caret = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length)
            .MinBy(index => ((label.CaretAt(index) - point) * new Vector2(1, 100)).Length());
    }

    public void OnText(string text) => Replace(caret, caret, text);

    public void OnKey(Key key)
    {
        // Both are borders of text elements, not of chars, so one key press passes or deletes a
        // whole surrogate pair, or a letter with its combining accent. At the start previous is 0,
        // and at the end next equals caret, which leaves an empty range to delete.
        var previous = StringInfo.ParseCombiningCharacters(Text[..caret]).LastOrDefault();
        var next = caret + StringInfo.GetNextTextElementLength(Text, caret);
        switch (key)
        {
            case Key.Backspace:
                Replace(previous, caret, "");
                break;
            case Key.Delete:
                Replace(caret, next, "");
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                caret = key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, _ => Text.Length };
                break;
            case Key.Enter when IsMultiline:
                OnText("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
            case Key.Back:
                Stage.Current.Input.TextTarget = null;
                break;
        }
    }

    public override void Layout()
    {
        // Set before base.Layout, since the label's height follows from its width. The width held
        // back leaves room for a caret behind a full line.
        if (IsMultiline)
            label.Width = view.Width - caretMark.Width;
        base.Layout();
        caretMark.LocalPosition = label.CaretAt(caret) + new Vector2(caretMark.Width / 2, 0);
        // How far the caret's outer edge lies beyond the view: a centre at 690, a width of 4 and a
        // view 604 wide give 88, and a one-line label moves left by that much.
        var reach = Vector2.Abs(caretMark.LocalPosition) + caretMark.Size / 2 - view.Size;
        label.Position = IsMultiline ? new Vector2(0, MathF.Max(0, reach.Y)) : new Vector2(-MathF.Max(0, reach.X), 0);
    }

    protected override void OnUpdate() => caretMark.Active = HasFocus && Clock.UnscaledTime % 1 < 0.6f;

    protected override void OnDisabled()
    {
        // Another field may have the keyboard by now, and then keeps it.
        if (HasFocus)
            Stage.Current.Input.TextTarget = null;
    }

    private void Replace(int start, int end, string text)
    {
        text = string.Concat(text.Where(character => !char.IsControl(character) || (IsMultiline && character == '\n')));
        // What is replaced makes room: with a limit of 10 and 9 characters present, replacing 2 of
        // them leaves room for 3.
        var room = Math.Max(0, CharacterLimit - Text.Length + end - start);
        // A cut that would split a surrogate pair is made one char earlier.
        if (text.Length > room)
            text = text[..(char.IsLowSurrogate(text[room]) ? Math.Max(0, room - 1) : room)];
        label.Text = Text[..start] + text + Text[end..];
        caret = start + text.Length;
        placeholder.Active = Text.Length == 0;
        Changed?.Invoke(Text);
    }
}
