namespace Velmire;

/// <summary>The packages that the game waits for before it opens, and those that follow while the player plays.</summary>
public sealed record DownloadPlan(List<string> Main, List<string> Background)
{
    /// <summary>A returning player waits for everything. A new one waits for no girl but the one of the intro.</summary>
    public static DownloadPlan Make(
        AssetBundleDownloadingOrder? order,
        IEnumerable<string> baseGirls,
        IEnumerable<string> additionalGirls,
        bool isFirstScenarioComplete)
    {
        var main = baseGirls.Union(Enabled(order?.BundlesForDownloadMain)).ToList();
        var background = additionalGirls.Union(Enabled(order?.BundlesForDownloadBackground));
        if (isFirstScenarioComplete)
            return new([.. main.Union(background)], []);

        var forIntro = main.FindAll(IsNeededForIntro);
        return new(forIntro, [.. background.Union(main.Except(forIntro))]);
    }

    private static IEnumerable<string> Enabled(List<BundleGroup>? groups) =>
        (groups ?? []).Where(group => group.EnabledInBuild).SelectMany(group => group.Bundles ?? []);

    private static bool IsNeededForIntro(string name) =>
        !name.Contains("girl_") || name.Split('_')[1].TryToInt() == Entry.IntroGirlId;
}
