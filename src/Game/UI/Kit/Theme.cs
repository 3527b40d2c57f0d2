namespace Velmire.UI;

/// <summary>Pink leads on, violet is the other choice, green pays or takes, gold is special, grey cannot act.</summary>
public enum Tone
{
    Pink,
    Violet,
    Green,
    Gold,
    Grey,
}

/// <summary>Small white signs, to be tinted.</summary>
public enum Glyph
{
    Back,
    Camera,
    Chat,
    Check,
    Clock,
    Close,
    Down,
    Eye,
    Gift,
    Globe,
    Hanger,
    Heart,
    Info,
    Lock,
    Menu,
    Moon,
    Next,
    Person,
    Play,
    Plus,
    Question,
    Skip,
    Sound,
    Star,
    Up,
}

/// <summary>The game's colours and surfaces. The surfaces are built in, so they serve before any package is loaded.</summary>
public static class Theme
{
    /// <summary>The name before a message, as a colour tag takes it.</summary>
    public const string SenderHex = "#ffd300";

    public static readonly Color Light = Color.White;
    public static readonly Color Muted = Color.Rgb(0xD6C8FA);
    public static readonly Color Gold = Color.Rgb(0xFFD978);
    public static readonly Color Pink = Color.Rgb(0xFF7FAE);
    public static readonly Color Blush = Color.Rgb(0xFAE4E4);
    public static readonly Color Good = Color.Rgb(0x7DEBB0);
    public static readonly Color Bad = Color.Rgb(0xFF8585);

    /// <summary>Text on paper.</summary>
    public static readonly Color Ink = Color.Rgb(0x38205E);
    public static readonly Color Night = Color.Rgb(0x1A0E3C);
    public static readonly Color Scrim = Color.Rgb(0x0E0624, 0.78f);
    /// <summary>The yellow of sparks and of a won turn.</summary>
    public static readonly Color Spark = Color.Rgb(0xFFEB04);

    public static readonly Color Dimmed = Color.Rgb(0xC8C8C8, 0.5f);
    public static readonly Color Shadowed = Color.Rgb(0x5E527E);
    public static readonly Color TabIdle = Color.Rgb(0x5BB1F0);
    public static readonly Color TooltipInk = Color.Rgb(0x00487F);

    // Tints: they multiply a picture's own colours.
    public static readonly Color Hovered = new(1.1f, 1.1f, 1.1f);
    public static readonly Color Pressed = new(0.82f, 0.82f, 0.86f);
    public static readonly Color HalfLit = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Unlit = new(0.2f, 0.2f, 0.2f);
    public static readonly Color Silhouette = Color.Rgb(0x141414);

    /// <summary>The gold-rimmed body of a dialog.</summary>
    public static Sprite Panel => Surface("panel");

    /// <summary>A raised row or tile.</summary>
    public static Sprite Card => Surface("card");

    /// <summary>A card that asks for attention: done, selected, on sale.</summary>
    public static Sprite BrightCard => Surface("card_bright");

    /// <summary>A sunken area.</summary>
    public static Sprite Well => Surface("well");

    /// <summary>The cream of speech bubbles and messages.</summary>
    public static Sprite Paper => Surface("paper");

    /// <summary>A bubble's pointer; it points down.</summary>
    public static Sprite PaperTail => Surface("paper_tail");

    /// <summary>A dark, gold-rimmed lozenge for counters and timers.</summary>
    public static Sprite Pill => Surface("pill");

    /// <summary>A gold rim with a corner radius of 34, for pictures.</summary>
    public static Sprite Frame => Surface("frame");

    public static Sprite Ring => Surface("ring");

    /// <summary>The square behind an item's icon.</summary>
    public static Sprite Slot => Surface("slot");

    public static Sprite Ribbon => Surface("ribbon");

    /// <summary>The band behind the bars at the top and the bottom of the screen.</summary>
    public static Sprite Band => Surface("bar");

    /// <summary>A gold line.</summary>
    public static Sprite Trim => Surface("trim");

    /// <summary>Clear at the top and dark at the bottom, to carry text over a picture.</summary>
    public static Sprite Shade => Surface("shade");

    public static Sprite Glow => Surface("glow");

    public static Sprite Rays => Surface("rays");

    /// <summary>The full-screen backdrop of a page.</summary>
    public static Sprite Page => Surface("page");

    public static Sprite Button(Tone tone) => Surface($"button_{tone}");

    public static Sprite Round(Tone tone) => Surface($"round_{tone}");

    /// <summary>A flat lozenge: the filling of a bar, a tag, a selected tab.</summary>
    public static Sprite Fill(Tone tone) => Surface($"fill_{tone}");

    public static Sprite Sign(Glyph glyph) => Surface($"glyph_{glyph}");

    private static Sprite Surface(string name) => BuiltIn.Load<Sprite>("kit_" + name.ToLowerInvariant());
}
