namespace Velmire.UI;

/// <summary>How a kind of text looks. Vary one with <c>with</c>, taking colours from <see cref="Theme"/>.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color, float Outline = 0, float Shadow = 0)
{
    /// <summary>One or two words that fill the screen, over any picture.</summary>
    public static readonly TextStyle Banner = new(96, FontWeight.Heavy, Theme.Gold, 7, 7);
    public static readonly TextStyle Title = new(56, FontWeight.Heavy, Theme.Light, Shadow: 3);
    public static readonly TextStyle Heading = new(46, FontWeight.Bold, Theme.Gold, Shadow: 2);
    public static readonly TextStyle Body = new(42, FontWeight.Regular, Theme.Light);
    public static readonly TextStyle Strong = new(40, FontWeight.Bold, Theme.Light);
    public static readonly TextStyle Caption = new(36, FontWeight.Regular, Theme.Muted);
    public static readonly TextStyle Small = new(33, FontWeight.Regular, Theme.Light);
    public static readonly TextStyle Button = new(44, FontWeight.Heavy, Theme.Light, Shadow: 3);
    public static readonly TextStyle Tab = new(37, FontWeight.Bold, Theme.Light);
    public static readonly TextStyle Number = new(64, FontWeight.Heavy, Theme.Light, Shadow: 3);

    /// <summary>Small and outlined, to be read over an icon or a picture.</summary>
    public static readonly TextStyle Count = new(36, FontWeight.Heavy, Theme.Light, 4);
    public static readonly TextStyle Badge = new(32, FontWeight.Heavy, Theme.Ink);

    public static readonly TextStyle TileTitle = Tab with { Size = 31 };

    // The counters beside the board.
    public static readonly TextStyle Score = Count with { Size = 44 };
    public static readonly TextStyle Scoreboard = Count with { Size = 42 };
    public static readonly TextStyle ScoreCaption = Badge with { Size = 30, Color = Theme.Gold };
    public static readonly TextStyle DialCaption = Badge with { Size = 27, Color = Theme.Muted };
    public static readonly TextStyle DialProgress = Count with { Size = 30, Outline = 3 };

    /// <summary>A spoken line, on paper.</summary>
    public static readonly TextStyle Speech = new(44, FontWeight.Regular, Theme.Ink);
    public static readonly TextStyle Narration = new(44, FontWeight.Regular, Theme.Light);
    public static readonly TextStyle Comics = new(38, FontWeight.Bold, Theme.Ink);
    public static readonly TextStyle Message = new(37, FontWeight.Regular, Theme.Light);
    public static readonly TextStyle Tooltip = new(38, FontWeight.Regular, Theme.TooltipInk);
}
