using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmire;

public static partial class StringUtil
{
    public static int TryToInt(this string? text, int fallback = 0) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static bool IsEmail(this string text) => Email().IsMatch(text);

    [GeneratedRegex(@"^([\w\.\-]+)@([\w\-]+)((\.(\w){2,3})+)$")]
    private static partial Regex Email();
}
