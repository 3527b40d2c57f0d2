namespace Velmire.Game.Tests.UI;

public sealed class CountdownTests
{
    [Theory]
    [InlineData(0, "00:00:00", "00h00m")]
    [InlineData(3599, "00:59:59", "00h59m")]
    [InlineData(90061, "25:01:01", "25h01m")]
    public void Hours_are_not_wrapped(int seconds, string longForm, string shortForm) =>
        Assert.Equal((longForm, shortForm), (Countdown.Long(seconds), Countdown.Short(seconds)));

    [Theory]
    [InlineData(100, 100, 0)]
    [InlineData(100, 25, 0.75f)]
    [InlineData(0, 25, 1)]
    [InlineData(-100, 0, 1)]
    public void The_bar_shows_the_time_gone_by(int length, int secondsLeft, float share) =>
        Assert.Equal(share, Countdown.Elapsed(DateTime.UnixEpoch, DateTime.UnixEpoch.AddSeconds(length), secondsLeft));
}
