namespace Velmire.Data.Localization;

public static class LocaleFormatting
{
    /// <summary>The text of a key, with the values in its numbered places.</summary>
    public static string Format(this ILocalizationManager locale, string? key, params object?[] values) =>
        string.Format(locale.Get(key), values);
}
