namespace Velmire.UI;

/// <summary>The pieces that every view is made from.</summary>
public static partial class Kit
{
    private const float SmallestText = 0.55f;

    /// <summary>A label as large as its text, showing a key if it is given one.</summary>
    public static LocalizedText Text(TextStyle style, string? key = null)
    {
        var label = new LocalizedText
        {
            FontSize = style.Size,
            Weight = style.Weight,
            Color = style.Color,
            OutlineWidth = style.Outline,
            ShadowDrop = style.Shadow,
            OutlineColor = Theme.Night.WithAlpha(style.Outline > 0 ? 1 : 0.45f),
            Sizing = TextSizing.Both,
            MaxWidth = PageWidth,
        };
        if (key != null)
            label.SetLocalizationKey(key);
        return label;
    }

    /// <summary>Body text across a dialog, as tall as it needs to be.</summary>
    public static LocalizedText Paragraph(string? key = null) => Text(TextStyle.Body, key).Wrapped(DialogWidth);

    public static LocalizedText Heading(string? key = null) => Text(TextStyle.Heading, key).UpTo(DialogWidth);

    public static LocalizedText Caption(string? key = null) => Text(TextStyle.Caption, key).UpTo(DialogWidth);

    /// <summary>Keeps the label's rectangle, however that is set, and shrinks the text to fit.</summary>
    public static T Fitted<T>(this T label) where T : Label =>
        label.Set(it => (it.Sizing, it.MinFontScale) = (TextSizing.Fixed, SmallestText));

    public static T Fitted<T>(this T label, float width, float height) where T : Label => label.Fitted().Sized(width, height);

    /// <summary>Keeps the label's width and lets it grow downwards.</summary>
    public static T Wrapped<T>(this T label, float width = 0) where T : Label =>
        label.Set(it => (it.Sizing, it.Width) = (TextSizing.Height, width));

    /// <summary>As large as its text, wrapping at a width.</summary>
    public static T UpTo<T>(this T label, float width) where T : Label => label.Set(it => it.MaxWidth = width);

    public static T Aligned<T>(this T label, Vector2 anchor) where T : Label => label.Set(it => it.Align = anchor);

    public static T Colored<T>(this T graphic, Color color) where T : Graphic => graphic.Set(it => it.Color = color);

    /// <summary>A short text on a coloured lozenge: a speaker's name, a sale, a level.</summary>
    public static Row Tag(out LocalizedText text, string? key = null, Tone tone = Tone.Pink) =>
        new Row().Padded(new Insets(32, 11)).With(Plate(Theme.Fill(tone)), Text(TextStyle.Tab, key).As(out text));

    /// <summary>A clock and a text on a pill.</summary>
    public static Row Timer(out LocalizedText text) =>
        new Row(12).Padded(new Insets(26, 12))
            .With(Plate(Theme.Pill), Sign(Glyph.Clock, 38).Colored(Theme.Gold), Text(TextStyle.Tab).As(out text));

    public static TextInput Field(string placeholderKey, float height = 110, bool multiline = false)
    {
        var placeholder = Text(TextStyle.Caption, placeholderKey).Fitted().Aligned(multiline ? Anchor.TopLeft : Anchor.Left);
        var field = new TextInput(Text(TextStyle.Body), placeholder, new Insets(32, 24), multiline).Sized(DialogWidth, height);
        field.Add(Plate(Theme.Well)).SiblingIndex = 0;
        return field.Named(placeholderKey);
    }

    public static Dropdown Dropdown(float width = 420)
    {
        var caption = Text(TextStyle.Strong).Fitted().Fill(30, 8, 84, 18);
        return new Dropdown(caption,
                () => new Column(4).Padded(new Insets(14, 14, 14, 22)).With(Plate(Theme.Card)),
                (option, chosen) => new Node().Sized(width - 28, 92).With(
                    Plate(Theme.Fill(Tone.Pink)).Faded(chosen ? 1 : 0),
                    Text(TextStyle.Strong).Fitted().Fill(12).Set(label => label.Text = option)))
            .Sized(width, 104)
            .With(Plate(Theme.Button(Tone.Violet)), caption, Sign(Glyph.Down, 40).Pin(Anchor.Right, -54, 5));
    }
}
