namespace Velmire.UI;

public static partial class Kit
{
    /// <summary>The width of what a dialog holds.</summary>
    public const float DialogWidth = 820;

    /// <summary>The width of what a page or a window holds.</summary>
    public const float PageWidth = 1000;
    public const float Spacing = 24;

    public static Row Row(params IEnumerable<Node> children) => new Row(Spacing).With(children);

    public static Column Column(params IEnumerable<Node> children) => new Column(Spacing).With(children);

    public static Grid Grid(int columns, float cellWidth, float cellHeight) =>
        new(columns, new Vector2(cellWidth, cellHeight), 20);

    /// <summary>Takes up what room a row or a column has left.</summary>
    public static Node Spacer() => new Node().Flexible();

    public static Node Gap(float size) => new Node().Sized(size);

    public static T Padded<T>(this T layout, Insets padding) where T : LayoutNode => layout.Set(it => it.Padding = padding);

    public static T Spaced<T>(this T stack, float spacing) where T : LinearLayout => stack.Set(it => it.Spacing = spacing);

    /// <summary>Where a layout's children stand when there is room to spare.</summary>
    public static T Packed<T>(this T layout, Vector2 anchor) where T : LayoutNode => layout.Set(it => it.Align = anchor);

    /// <summary>Puts a surface behind a node's children.</summary>
    public static T On<T>(this T node, Sprite surface) where T : Node => node.Set(it => it.Add(Plate(surface)).SiblingIndex = 0);

    /// <summary>A row on a card, as in a list.</summary>
    public static Row Card(float width, float height, params IEnumerable<Node> children) =>
        Row(children).Padded(new Insets(28, 20, 28, 28)).Sized(width, height).On(Theme.Card);

    /// <summary>Scrolls a column or a grid up and down. Give it a size, or let it fill.</summary>
    public static ScrollArea Scroll(LayoutNode content) =>
        new(content.Padded(new Insets(0, 16))) { BarColor = Theme.Muted.WithAlpha(0.45f) };

    /// <summary>Darkens whatever lies behind a popup.</summary>
    public static SimpleButton Scrim(Action? onClick = null) =>
        TapArea(onClick).Named("shadow").With(new Box(Theme.Scrim).Fill());

    public static DialogFrame Dialog(string titleKey, Action? close, params IEnumerable<Node> body) =>
        new DialogFrame(titleKey, close).Set(frame => frame.Body.With(body));

    /// <summary>A dialog whose title is set later. Without <paramref name="close"/> it shows no close button.</summary>
    public static DialogFrame Dialog(out LocalizedText title, Action? close, params IEnumerable<Node> body)
    {
        var frame = new DialogFrame(null, close);
        frame.Body.With(body);
        title = frame.Title;
        return frame;
    }
}
