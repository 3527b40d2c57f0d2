/*
 * Shows the current language as a single flag and swaps it for a row of all flags when tapped. The
 * constructor makes one button per language; Init must then fold the row onto the current one.
 * Choosing another language folds the row again and switches the game over.
 */
namespace Velmire;

/// <summary>The flag of the language in use, which unfolds into all four.</summary>
public sealed class UILanguageComboBox : Node
{
    private const float FlagWidth = 150;
    private const float FlagHeight = 104;

    /// <summary>
    /// Filled in the constructor. Fold copies its pictures to the main button, and
    /// OnMainButtonClick dims all but the current one.
    /// </summary>
    private readonly Dictionary<LocalizationLanguage, Image> flags = [];
    private readonly SimpleButton mainButton;
    private readonly Row fullRect;

    public UILanguageComboBox()
    {
        this.Sized(FlagWidth, FlagHeight).With(
            mainButton = FlagButton(OnMainButtonClick).Named("flag"),
            fullRect = Kit.Row().Padded(new Insets(24, 20, 24, 28)).On(Theme.Card));
        // Every value of the enum gets a button, so a new language also needs a sprite named
        // "flag_" and its name in lower case.
        foreach (var language in Enum.GetValues<LocalizationLanguage>())
        {
            var button = fullRect.Add(FlagButton(() => Choose(language)).Named(FlagOf(language)));
            flags[language] = button.Image!.Set(flag => flag.Sprite = Kit.Sprite(FlagOf(language)));
        }
    }

    public static void RefreshMap() => Entry.UI.RefreshWindow<UIMainMenuController>();

    public void Init() => Fold(Entry.Locale.CurrentLanguage);

    private static string FlagOf(LocalizationLanguage language) => $"flag_{language}".ToLowerInvariant();

    private static SimpleButton FlagButton(Action onClick) =>
        new SimpleButton(onClick).Sized(FlagWidth, FlagHeight).WithSound("tap_interface")
            .Set(button => button.Image = button.Add(new Image().Fill()));

    private void OnMainButtonClick()
    {
        foreach (var (language, flag) in flags)
            flag.Color = language == Entry.Locale.CurrentLanguage ? Color.White : Theme.HalfLit;
        (mainButton.Active, fullRect.Active) = (false, true);
    }

    private void Choose(LocalizationLanguage language)
    {
        if (language == Entry.Locale.CurrentLanguage)
            return;

        // Takes the new language as an argument because CurrentLanguage still holds the old one
        // until the next line.
        Fold(language);
        Entry.Locale.ChangeLocalizationLanguage(language);
    }

    private void Fold(LocalizationLanguage shown)
    {
        mainButton.Image!.Sprite = flags[shown].Sprite;
        (mainButton.Active, fullRect.Active) = (true, false);
    }
}
