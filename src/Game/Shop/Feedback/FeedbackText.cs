namespace Velmire.UI;

/// <summary>What a player wrote, and whether it is worth a mail.</summary>
public sealed class FeedbackText
{
    private static readonly string[] TriggerWords = ["nude", "hard"];

    public FeedbackText(string typed, LocalizationLanguage language)
    {
        Cleaned = typed;
        while (Cleaned.Contains("  ", StringComparison.Ordinal))
            Cleaned = Cleaned.Replace("  ", " ");

        var words = Cleaned.Split(' ').Where(word => word.Length != 1).ToList();
        HasTriggerWord = words.Exists(word => TriggerWords.Any(word.ToLowerInvariant().Contains));

        // Japanese and Chinese have no spaces to count words by.
        IsLongEnough = words.Count > 2 || language is LocalizationLanguage.Japanese or LocalizationLanguage.Chinese;
    }

    public string Cleaned { get; }

    public bool HasTriggerWord { get; }

    public bool IsLongEnough { get; }

    /// <summary>The lines that tell us which build, device and player a mail came from.</summary>
    public static string Signature()
    {
        var (version, device) = (Entry.Platform.Settings.Version, Entry.Platform.Device);
        return $"ver. {version}\n\n{device.Model} (RAM {device.MemoryMegabytes}), user_id: {Entry.Profile.ServerData.Id}";
    }
}
