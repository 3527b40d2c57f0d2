namespace Velmire.Data.Localization;

public enum LocalizationLanguage
{
    English = 0,
    Russian = 1,
    Japanese = 2,
    Chinese = 3,
}

public interface ILocalizationManager
{
    event Action? OnLocalizationLanguageChanged;

    LocalizationLanguage CurrentLanguage { get; }

    /// <summary>True for Japanese and Chinese, which are written without spaces.</summary>
    bool EnableHieroglyphCheck { get; }

    void ChangeLocalizationLanguage(LocalizationLanguage language);

    /// <summary>Picks Chinese for a player in China when neither the player nor the device has named a language.</summary>
    void SoftChangeLocalizationLanguageByCountryCode(string countryCode);

    /// <summary>The text in the language in use, else in English, else the key itself.</summary>
    string Get(string? key);

    /// <summary>The English text, else the key itself.</summary>
    string GetDefault(string? key);
}
