/*
 * Starts the real program without a display and checks how it ends: a start that cannot go on
 * gives a nonzero code and a single line of explanation, while help and version succeed.
 */
namespace Velmire.Desktop.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--window big", "--window needs")]
    [InlineData("--window 0x960", "--window needs")]
    [InlineData("--config-host http://example.com", "--config-host needs")]
    [InlineData("--config-host file:///etc", "--config-host needs")]
    [InlineData("--data-dir /dev/null/saves", "nothing can be saved")]
    [InlineData("--config-host https://example.com --window 540x960 --guest", "no display")]
    [InlineData("", "no display")]
    public void What_stops_the_start_is_told_in_one_line(string arguments, string expected)
    {
        using var game = new GameProcess(display: null, arguments);
        var (code, output, errors) = game.Ending();
        Assert.NotEqual(0, code);
        // Ending trims both streams, so together they must make exactly one line. A stack trace
        // would fail Single, and silence would give one empty line that fails Contains.
        Assert.Contains(expected, Assert.Single((output + errors).Split('\n')));
    }

    [Theory]
    [InlineData("--version", "1.0.0")]
    [InlineData("--help", "--data-dir")]
    public void Help_and_version_need_no_display(string arguments, string expected)
    {
        // With no display given, code 0 shows that these options are answered before one is
        // needed.
        using var game = new GameProcess(display: null, arguments);
        var (code, output, _) = game.Ending();
        Assert.Equal(0, code);
        Assert.Contains(expected, output);
    }
}
