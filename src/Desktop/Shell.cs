using static SDL.SDL3;

namespace Velmire.Desktop;

/// <summary>What the game asks of the user's desktop.</summary>
internal static unsafe class Shell
{
    /// <summary>The user's first language, such as "ru"; empty when the system names none.</summary>
    public static string Language()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) ?? "" : "";
    }

    public static void OpenInBrowser(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"No browser opened {address}: {SDL_GetError()}");
    }
}
