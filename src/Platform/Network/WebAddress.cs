using System.Diagnostics.CodeAnalysis;

namespace Velmire.Platform;

public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses only: any other scheme could name a local file or program.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
        return address is not null;
    }

    /// <summary>Joins with exactly one slash. Without one, the path would become part of the host's name.</summary>
    public static string Join(string root, string path) => $"{root.TrimEnd('/')}/{path.TrimStart('/')}";
}
