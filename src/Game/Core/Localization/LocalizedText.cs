namespace Velmire;

public enum LocalizedTextType
{
    None = 0,
    UpperCase = 1,
    LowerCase = 2,
}

/// <summary>A label bound to a text key, which it reads again whenever it is shown or the language changes.</summary>
public class LocalizedText : Label
{
    public LocalizedText()
    {
    }

    public LocalizedText(string? key) => SetLocalizationKey(key);

    /// <summary>The casing of what is set through <see cref="text"/> or a key.</summary>
    public LocalizedTextType Type { get; set; }

    public string LocalizationKey { get; private set; } = "";

    /// <summary>Like <see cref="Label.Text"/>, but cased. It stays until the next key is set.</summary>
    public string text
    {
        get => Text;
        set
        {
            LocalizationKey = "";
            Show(value);
        }
    }

    /// <summary>A blank key changes nothing.</summary>
    public void SetLocalizationKey(string? key)
    {
        if (string.IsNullOrWhiteSpace(key))
            return;

        LocalizationKey = key;
        Show(Entry.Locale.Get(key));
    }

    public void DisableBestFit() => MinFontScale = 1;

    protected override void OnCreated()
    {
        var locale = Entry.Locale;
        locale.OnLocalizationLanguageChanged += ReadKey;
        Destroyed += () => locale.OnLocalizationLanguageChanged -= ReadKey;
    }

    protected override void OnEnabled() => ReadKey();

    private void ReadKey() => SetLocalizationKey(LocalizationKey);

    private void Show(string value) => Text = Type switch
    {
        LocalizedTextType.UpperCase => value.ToUpperInvariant(),
        LocalizedTextType.LowerCase => value.ToLowerInvariant(),
        _ => value,
    };
}
