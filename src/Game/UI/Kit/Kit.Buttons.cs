namespace Velmire.UI;

// A button with a key is named after it, which is how a scenario finds it.
public static partial class Kit
{
    public const float ButtonWidth = 380;
    public const float ButtonHeight = 124;

    public static SimpleButton Primary(string? key, Action? onClick = null) => Button(key, onClick, Tone.Pink);

    public static SimpleButton Secondary(string? key, Action? onClick = null) => Button(key, onClick, Tone.Violet);

    public static SimpleButton Button(string? key, Action? onClick, Tone tone) => new SimpleButton(onClick).Plated(tone, key);

    /// <summary>A button that turns grey in the two states in which it cannot act.</summary>
    public static UIMainButton StateButton(string? key, Tone tone = Tone.Pink) => new UIMainButton().Stateful(tone, key);

    /// <summary>Dresses a state button as <see cref="StateButton"/> does.</summary>
    public static T Stateful<T>(this T button, Tone tone, string? key) where T : UIMainButton
    {
        button.ActiveSprite = Theme.Button(tone);
        button.InactiveSprite = button.DisabledSprite = Theme.Button(Tone.Grey);
        return button.Plated(tone, key);
    }

    /// <summary>A button that shows a price, and pays it.</summary>
    public static SimpleButton PriceButton(out Amount price, Action? onClick = null, Tone tone = Tone.Green) =>
        Button(null, onClick, tone).Named("pay").Showing(new Amount().As(out price));

    public static SimpleButton Round(Glyph glyph, Action? onClick = null, Tone tone = Tone.Pink, float size = 120) =>
        new SimpleButton(onClick).Rounded(glyph, tone, size);

    /// <summary>The way back, in the top left corner.</summary>
    public static SimpleButton BackButton(Action? onClick = null) =>
        Round(Glyph.Back, onClick).Dock(Anchor.TopLeft, 32, -32).WithSound("tap_1");

    public static SimpleButton CloseButton(Action? onClick = null) =>
        Round(Glyph.Close, onClick, Tone.Pink, 104).Pin(Anchor.TopRight, -26, -22).Floating();

    /// <summary>A small "i" that opens a bubble.</summary>
    public static UITooltipButton InfoButton(string? tooltipId = null) =>
        new UITooltipButton(tooltipId).Rounded(Glyph.Info, Tone.Violet, 72);

    /// <summary>A button without a look, filling its parent.</summary>
    public static SimpleButton TapArea(Action? onClick = null) => new SimpleButton(onClick) { ShowsTouch = false }.Fill();

    /// <summary>Dresses any button as a plate with a label. It may be resized afterwards.</summary>
    public static T Plated<T>(this T button, Tone tone, string? key = null) where T : UIButtonBase
    {
        button.Image = button.Add(Plate(Theme.Button(tone)));
        button.Text = button.Add(Text(TextStyle.Button, key).Fitted().Fill(26, 8, 26, 22));
        return button.Sized(ButtonWidth, ButtonHeight).Named(key ?? button.Name);
    }

    /// <summary>Dresses any button as a disc with a sign, and names it after the sign.</summary>
    public static T Rounded<T>(this T button, Glyph glyph, Tone tone, float size) where T : UIButtonBase
    {
        button.Image = button.Add(Plate(Theme.Round(tone)));
        return button.Sized(size).Named(glyph.ToString().ToLowerInvariant()).With(Sign(glyph, size * 0.5f).At(0, size * 0.045f));
    }

    /// <summary>Puts a row of icons and texts on the face of a plated button.</summary>
    public static T Showing<T>(this T button, params IEnumerable<Node> content) where T : UIButtonBase =>
        button.With(new Row(14).At(0, 7).With(content));

    /// <summary>Marks a plated button as one that plays a video.</summary>
    public static T ShowingVideo<T>(this T button, string key = "video_button") where T : UIButtonBase =>
        button.Showing(Icon("icon_ads", 68), Text(TextStyle.Button, key));
}
