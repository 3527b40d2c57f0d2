namespace Velmire.Platform;

/// <summary>The hosts, keys and addresses of a build. An empty address opens nothing.</summary>
public sealed record BuildSettings
{
    /// <summary>The server of the main configuration, which names all the others.</summary>
    public required string ConfigHost { get; init; }

    public string Environment { get; init; } = "Production";

    public string ApplicationId { get; init; } = "Velmire";

    public string Version { get; init; } = typeof(BuildSettings).Assembly.GetName().Version!.ToString(3);

    public string StorePageAddress { get; init; } = "";

    public string SocialPageAddress { get; init; } = "";

    public string VideoPageAddress { get; init; } = "";

    /// <summary>The store page of the game that is recommended after the last quest.</summary>
    public string OtherGameAddress { get; init; } = "";

    public string CrashReportEndpoint { get; init; } = "";

    public string AdsSdkKey { get; init; } = "";

    public string AdsPlatformName { get; init; } = "house";

    public string RewardedAdUnitId { get; init; } = "house_rewarded";

    public IReadOnlyList<string> AdsTestDevices { get; init; } = [];
}
