using System.Numerics;

namespace Velmire.Engine.Tests;

/// <summary>A fresh stage for each test, with what it logs.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Log.Written += Record;

    protected Stage Stage { get; } = new(seed: 1);

    protected Node Root => Stage.Root;

    protected List<string> Logged { get; } = [];

    /// <summary>What the test's own hooks and handlers have noted, in order.</summary>
    protected List<string> Story { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step(0.1f);
    }

    protected Color ColorAt(float x, float y)
    {
        using var surface = new Surface();
        surface.Draw(Stage, 270, 480);
        return surface.ColorAt(new Vector2(x, y));
    }

    /// <summary>Checks what has been noted since the last check.</summary>
    protected void Told(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Story));
        Story.Clear();
    }

    private void Record(LogLevel level, string message) => Logged.Add(message);
}
