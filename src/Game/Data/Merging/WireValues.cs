namespace Velmire.Data;

/// <summary>The rule of every single value: what a profile leaves out stays as it was.</summary>
internal static class WireValues
{
    public static void MergeInto<T>(this T? value, ref T target) where T : struct => target = value ?? target;

    public static void MergeInto(this string? text, ref string target) => target = string.IsNullOrEmpty(text) ? target : text;
}
