namespace Velmire.Game.Tests.Data;

/// <summary>Gives a test all that the store needs: a seed, and a clock that stands still.</summary>
public abstract class StoreTests : IDisposable
{
    private readonly Stage stage = new(seed: 1, new StoppedClock());

    public void Dispose() => stage.Dispose();

    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2031, 5, 1, 12, 0, 0, TimeSpan.Zero);
    }
}
