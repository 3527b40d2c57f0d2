using Velmire.Rig.Monkey;

namespace Velmire.Game.Tests;

public sealed class MonkeyTests
{
    // A new player and a poor one on a bad network, a half-taught one and a veteran on a good one.
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(9)]
    public void Random_play_breaks_nothing(int seed)
    {
        using var run = new MonkeyRun(seed);
        Assert.Contains("passed", run.Play(inputs: 300));
    }
}
