/*
 * Checks how spans of seconds become text and how far a time bar is filled. The long form and the
 * bar are computed without a running game, while the worded forms need one, because they follow
 * the language set in Entry.Locale.
 */
namespace Velmire.Game.Tests.UI;

public sealed class CountdownTests
{
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3599, "00:59:59")]
    [InlineData(90061, "25:01:01")]
    public void Hours_are_not_wrapped(int seconds, string longForm) => Assert.Equal(longForm, Countdown.Long(seconds));

    /// <summary>
    /// 90061 seconds are 25 h 1 min 1 s, and Short drops the odd second. 333 seconds are 5 min 33
    /// s, yet FormatTime says 06, so the two do not round alike.
    /// </summary>
    [Fact]
    public void Hours_and_minutes_are_said_in_the_players_language_with_two_digit_minutes()
    {
        using var game = GameRig.Start(Players.TutorialDone);
        var cases = new (LocalizationLanguage Language, string Offer, string Coin)[]
        {
            (LocalizationLanguage.English, "25h 01m", "0h 06m"),
            (LocalizationLanguage.Russian, "25 ч 01 мин", "0 ч 06 мин"),
            (LocalizationLanguage.Japanese, "25時間01分", "0時間06分"),
            (LocalizationLanguage.Chinese, "25小时01分", "0小时06分"),
        };

        foreach (var (language, offer, coin) in cases)
        {
            Entry.Locale.ChangeLocalizationLanguage(language);
            Assert.Equal((offer, coin), (Countdown.Short(90061), Profit.FormatTime(333)));
        }
    }

    /// <summary>
    /// With 25 of 100 seconds left the share is 1 - 25/100 = 0.75. A length of zero or less gives a
    /// full bar instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0)]
    [InlineData(100, 25, 0.75f)]
    [InlineData(0, 25, 1)]
    [InlineData(-100, 0, 1)]
    public void The_bar_shows_the_time_gone_by(int length, int secondsLeft, float share) =>
        Assert.Equal(share, Countdown.Elapsed(DateTime.UnixEpoch, DateTime.UnixEpoch.AddSeconds(length), secondsLeft));
}
