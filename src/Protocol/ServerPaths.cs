namespace Velmire.Protocol;

/// <summary>The game server's paths, each appended to its base address as it stands.</summary>
public static class ServerPaths
{
    public const string Version = "/api/version/";
    public const string Session = "/api/session/";
    public const string Content = "/api/content/";
    public const string Profile = "/api/profile/";
    public const string Action = "/api/action/";
    public const string Log = "api/log/";

    /// <summary>Takes a <see cref="StorePurchaseData"/> as the request's item and answers like an action.</summary>
    public const string Store = "/api/store/";
}
