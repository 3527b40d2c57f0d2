/*
 * Describes the start configuration: server and bundle addresses for each platform, in a
 * production and a test version, the order of bundle downloads, promos and switches. ServerType
 * names one of the two versions, and a document without it reads as Production.
 */
namespace Velmire.Protocol;

/// <summary>The document fetched before anything else: where the server and the packages are, and how much to log.</summary>
public sealed class MainConfig
{
    public ServerURL ServerType;
    public string? AndroidProductionServerURL;
    public string? AndroidTestServerURL;
    public string? IOsProductionServerURL;
    public string? IOsTestServerURL;
    public string? AndroidProductionBundleURL;
    public string? AndroidTestBundleURL;
    public string? IOsProductionBundleURL;
    public string? IOsTestBundleURL;
    public AssetBundleDownloadingOrder? BundlesDownloadingOrder;
    public List<PromoConfigInfo>? Promos;
    public bool isServerWorksInProgress;
    /// <summary>
    /// Stays 1 when the document has no such key, because the initializer runs before the fields
    /// are filled.
    /// </summary>
    public int LoggingType = 1;
    public bool EnableErrorPopups;
    public bool EnableAllOutfits;
}

public enum ServerURL
{
    Production = 0,
    Test = 1,
}

public sealed class AssetBundleDownloadingOrder
{
    public List<BundleGroup>? BundlesForDownloadMain;
    public List<BundleGroup>? BundlesForDownloadBackground;
    public List<BundleGroup>? DungeonEvents;
}

public sealed class BundleGroup
{
    public string? GroupName;
    public bool EnabledInBuild;
    public List<string>? Bundles;
}

public sealed class PromoConfigInfo
{
    public PromoOrEventType Type;
    public int PromoOrEventId;
    /// <summary>
    /// Renaming the field changes its JSON key, and documents with the present key would then leave
    /// it at 0.
    /// </summary>
    public int NumberfGamesToShow;
}
