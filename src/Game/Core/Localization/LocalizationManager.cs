/*
 * Keeps the language in use and answers text lookups from a table of four languages. Init builds
 * the table from the built-in texts and picks the language: the stored one, else the device's.
 * UpdateLocalization later merges the packaged texts over it, so Init has to run first, or the
 * merge is skipped. Each change of language sets the font, the names to keep whole and the stored
 * choice before it tells the listeners, so they read a finished state.
 */
using System.Text.RegularExpressions;

namespace Velmire.Data.Localization;

public sealed partial class LocalizationManager : Node, ILocalizationManager
{
    /// <summary>
    /// Indexed by the number of the language, so the order must follow the enum: Japanese is 2 and
    /// gives "ja".
    /// </summary>
    private static readonly string[] Codes = ["en", "ru", "ja", "zh"];

    // Every label on every screen listens. A plain event would copy all of them for each one that comes or goes.
    private readonly HashSet<Action> listeners = [];
    private TextTable? table;
    /// <summary>
    /// False when Init found no valid stored language; only then may the country code decide.
    /// </summary>
    private bool isPreviousLocaleLoaded = true;

    public event Action? OnLocalizationLanguageChanged
    {
        add
        {
            if (value != null)
                listeners.Add(value);
        }
        // Listeners form a set, so a handler added twice is called once and one removal drops it.
        remove => listeners.Remove(value!);
    }

    public LocalizationLanguage CurrentLanguage { get; private set; }

    public bool EnableHieroglyphCheck => CurrentLanguage is LocalizationLanguage.Japanese or LocalizationLanguage.Chinese;

    /// <summary>Reads the built-in texts and chooses the language, once.</summary>
    public void Init()
    {
        if (table != null)
            return;

        table = new TextTable(BuiltIn.Load<TextAsset>("BaseLocalization").Text);
        // The default of -1 is no defined language, so a missing value and an unknown number are
        // both treated as nothing stored.
        var stored = (LocalizationLanguage)Entry.Storage.GetInt(StorageKeys.CurrentLocale, -1);
        isPreviousLocaleLoaded = Enum.IsDefined(stored);
        ChangeLocalizationLanguage(isPreviousLocaleLoaded ? stored : LanguageOf(Entry.Platform.Device.Language));
    }

    /// <summary>Merges the packaged texts. Only the screens opened afterwards show them.</summary>
    public void UpdateLocalization()
    {
        if (Entry.Resources.GetResource<TextAsset>("localization") is { } packaged)
            table?.Merge(packaged.Text);
        KeepNamesWhole();
    }

    public void ChangeLocalizationLanguage(LocalizationLanguage language)
    {
        CurrentLanguage = language;
        Fonts.Language = Codes[(int)language];
        KeepNamesWhole();
        Entry.Storage.SetInt(StorageKeys.CurrentLocale, (int)language);
        Entry.Storage.Flush();
        // Iterates over a copy, because a listener may create labels that subscribe, and adding to
        // the set would break its enumeration.
        foreach (var listener in listeners.ToArray())
            listener();
    }

    public void SoftChangeLocalizationLanguageByCountryCode(string countryCode)
    {
        if (!isPreviousLocaleLoaded && Entry.Platform.Device.Language.Length == 0 && countryCode.ToUpperInvariant() == "CN")
            ChangeLocalizationLanguage(LocalizationLanguage.Chinese);
    }

    public string Get(string? key) => GetLocalizedText(key, CurrentLanguage);

    public string GetDefault(string? key) => GetLocalizedText(key, LocalizationLanguage.English);

    public string GetLocalizedText(string? key, LocalizationLanguage language)
    {
        key ??= "";
        // Find falls back to English by itself, so the warning means that neither language has the
        // key.
        if (table?.Find(key, language) is { } text)
            return text;

        Entry.LogFormat(LogErrorType.Warning, "Can't find localization for key {0}", key);
        return key;
    }

    // Japanese and Chinese write names without spaces, and a line that ended inside one would cut it in two.
    private void KeepNamesWhole() =>
        WholeWords.Set(EnableHieroglyphCheck && table != null ? table.TextsOf(CurrentLanguage, NameKey().IsMatch) : []);

    /// <summary>
    /// Matches whole keys such as girl_27_name or zone_11_title, and not a longer key that merely
    /// contains one.
    /// </summary>
    [GeneratedRegex(@"^(girl_\d+_name|zone_\d+_title)$")]
    private static partial Regex NameKey();

    private static LocalizationLanguage LanguageOf(string deviceLanguage) => deviceLanguage switch
    {
        "ru" or "uk" or "be" => LocalizationLanguage.Russian,
        "ja" => LocalizationLanguage.Japanese,
        "zh" => LocalizationLanguage.Chinese,
        _ => LocalizationLanguage.English,
    };
}
