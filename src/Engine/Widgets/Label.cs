namespace Velmire.Engine;

public enum TextSizing
{
    /// <summary>The label keeps its rectangle.</summary>
    Fixed,

    /// <summary>The label keeps its width and is as tall as its text.</summary>
    Height,

    /// <summary>The label is as large as its text, up to <see cref="Label.MaxWidth"/>.</summary>
    Both,
}

/// <summary>Text in a rectangle. It understands &lt;color=#rrggbb&gt; and &lt;b&gt; tags.</summary>
public class Label : Graphic
{
    private const float Unbounded = 1e6f;

    private ShapedText? shaped;
    private (string Text, FontWeight Weight, bool Tags, string Language, int Words) shapedFor;
    private TextLayout? layout;

    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 44;

    /// <summary>Below 1, a text that does not fit its box shrinks, down to this share of <see cref="FontSize"/>.</summary>
    public float MinFontScale { get; set; } = 1;

    public FontWeight Weight { get; set; } = FontWeight.Regular;

    /// <summary>Where the text stands in the rectangle. Centred lines are wrapped to about the same length.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wrap { get; set; } = true;

    /// <summary>Off for text that a player typed.</summary>
    public bool ReadsTags { get; set; } = true;

    public float LineHeight { get; set; } = 1.28f;

    public TextSizing Sizing { get; set; }

    public float MaxWidth { get; set; } = Unbounded;

    /// <summary>Shows only the first characters, where they will stand once all are shown.</summary>
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>A copy of the text drawn this far below it, in <see cref="Graphic.OutlineColor"/>.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>The room that the text takes as it is set now.</summary>
    public Vector2 TextSize => CurrentLayout.Size;

    /// <summary>Whether the text sticks out of the rectangle even at its smallest size.</summary>
    public bool Overflows => CurrentLayout.Overflows;

    private ShapedText Shaped
    {
        get
        {
            if (shaped != null && shapedFor == (Text, Weight, ReadsTags, Fonts.Language, WholeWords.Version))
                return shaped;
            shapedFor = (Text, Weight, ReadsTags, Fonts.Language, WholeWords.Version);
            return shaped = new ShapedText(ReadsTags ? RichText.Parse(Text) : RichText.Literal(Text), Weight);
        }
    }

    private TextLayout CurrentLayout
    {
        get
        {
            var box = Sizing switch
            {
                TextSizing.Height => new Vector2(Width, Unbounded),
                TextSizing.Both => new Vector2(MaxWidth, Unbounded),
                _ => Size,
            };
            var settings = new TextLayout.Settings(box, FontSize, FontSize * MinFontScale, LineHeight, Wrap,
                Balanced: Align.X == Anchor.Centre.X);
            return layout?.IsFor(Shaped, settings) == true ? layout : layout = new TextLayout(Shaped, settings);
        }
    }

    /// <summary>The middle of a caret before the given character, in the label's own space.</summary>
    public Vector2 CaretAt(int index) => TextOrigin() + CurrentLayout.CaretAt(index, Align.X) * new Vector2(1, -1);

    public override void Layout()
    {
        if (Sizing == TextSizing.Both)
            Size = TextSize;
        else if (Sizing == TextSizing.Height)
            Height = TextSize.Y;
        base.Layout();
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || Color.A <= 0 || !painter.IsVisible(Rect.Inset(-FontSize)))
            return;
        var origin = TextOrigin();
        var pieces = CurrentLayout.Pieces(MaxVisibleCharacters, Align.X);
        var edge = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        foreach (var (blob, _) in pieces)
        {
            if (ShadowDrop > 0)
                painter.DrawText(blob, origin - new Vector2(0, ShadowDrop), edge, OutlineWidth);
            if (OutlineWidth > 0)
                painter.DrawText(blob, origin, edge, OutlineWidth);
        }
        foreach (var (blob, color) in pieces)
            painter.DrawText(blob, origin, color?.WithAlpha(color.Value.A * Color.A) ?? Color);
    }

    private Vector2 TextOrigin()
    {
        var (rect, size) = (Rect, TextSize);
        return rect.Min + (rect.Size - size) * Align + new Vector2(0, size.Y);
    }
}
