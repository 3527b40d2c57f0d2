/*
 * Checks the two verdicts FeedbackText gives on a typed text: whether it is long enough and
 * whether it holds a trigger word.
 */
namespace Velmire.Game.Tests.Shop;

public sealed class FeedbackTextTests
{
    /// <summary>
    /// Extra spaces add no length, four single letters are too short, and the Japanese text passes
    /// without any space. A trigger word is found inside a longer word and in capitals.
    /// </summary>
    [Theory]
    [InlineData("nice game overall", LocalizationLanguage.English, true, false)]
    [InlineData("nice     game", LocalizationLanguage.Russian, false, false)]
    [InlineData("a b c d", LocalizationLanguage.English, false, false)]
    [InlineData("so HARDcore", LocalizationLanguage.English, false, true)]
    [InlineData("楽しい", LocalizationLanguage.Japanese, true, false)]
    public void A_text_is_judged_by_its_words(string typed, LocalizationLanguage language, bool isLongEnough, bool hasTriggerWord)
    {
        var text = new FeedbackText(typed, language);
        Assert.Equal((isLongEnough, hasTriggerWord), (text.IsLongEnough, text.HasTriggerWord));
    }
}
