/*
 * Turns text into numbers, checks the form of an e-mail address and measures how wide a text is
 * when drawn.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmire;

public static partial class StringUtil
{
    /// <summary>
    /// Null, malformed or out-of-range text gives the fallback. A sign and surrounding spaces are
    /// accepted, thousands separators are not.
    /// </summary>
    public static int TryToInt(this string? text, int fallback = 0) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static bool IsEmail(this string text) => Email().IsMatch(text);

    /// <summary>The width of the text on one line, in virtual pixels.</summary>
    public static float CalculateLength(this string text, FontWeight font, float size) =>
        new Label { Text = text, Weight = font, FontSize = size, Wrap = false, ReadsTags = false }.TextSize.X;

    public static float CalculateLength(this Label label) => label.Text.CalculateLength(label.Weight, label.FontSize);

    /// <summary>
    /// The endings after the domain name have two or three characters each, so .co.uk passes and
    /// .info does not.
    /// </summary>
    [GeneratedRegex(@"^([\w\.\-]+)@([\w\-]+)((\.(\w){2,3})+)$")]
    private static partial Regex Email();
}
