/*
 * Plays two sittings of one seeded game and judges them by the dates won, the saved state and the
 * longest wait.
 */
using Velmire.Rig.Playthrough;

namespace Velmire.Game.Tests;

/// <summary>The short form of <c>./test playthrough</c>. Each sitting ends with a look at the server's books.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void A_new_player_gets_along_on_two_short_evenings_and_never_waits_long()
    {
        using var run = new WholeGame(seed: 1, TextWriter.Null) { SittingLength = TimeSpan.FromMinutes(20) };
        run.PlaySitting();
        // Carries on with the same player, so the figures below cover both sittings.
        run.PlaySitting();

        var (saved, player) = (run.Game.Saved, run.Player);
        Assert.Equal((3, 3), (run.TutorialDates.Played, run.TutorialDates.Won));
        // At least four dates in five must be won: 8 of 10 pass, 7 do not.
        Assert.True(player.Dates.Won >= 0.8 * player.Dates.Played, $"Dates: {player.Dates}");
        Assert.True(player.SuperDates.Won > 0 && player.DungeonLevels.Won > 0);
        Assert.True(saved.Girls[12].HasMet);
        Assert.Equal(3, saved.CalendarDay);
        Assert.InRange(run.LongestWait, TimeSpan.Zero, TimeSpan.FromMinutes(3));
    }
}
