using System.Runtime.CompilerServices;

namespace Velmire.Rig;

/// <summary>A stage without a window, on a stepped clock and a seed. Whatever logs an error fails the scenario.</summary>
public partial class StageRig : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly Surface surface = new();
    private readonly List<string> faults = [];
    private readonly List<string> expected = [];

    public StageRig(int seed = 1, SteppedCalendar? calendar = null)
    {
        Calendar = calendar ?? new SteppedCalendar();
        Stage = new Stage(seed, Calendar);
        Log.Written += Record;
    }

    public Stage Stage { get; protected set; }

    public SteppedCalendar Calendar { get; }

    public Node Root => Stage.Root;

    /// <summary>Runs one frame. The benchmark puts its stopwatch and its window here.</summary>
    public Action<Stage> StepStage { get; set; } = stage => stage.Step(FrameSeconds);

    /// <summary>Every line logged so far.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Lets errors that contain one of these texts pass: the scenario causes them on purpose.</summary>
    public void Tolerate(params string[] texts) => expected.AddRange(texts);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeFrame();
            Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
            StepStage(Stage);
            ThrowOnFaults();
        }
    }

    /// <summary>Lets game time pass.</summary>
    public void Pass(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails after <paramref name="seconds"/> of game time.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds > seconds)
                throw new RigException(
                    $"Waited {seconds} s in vain for {what}. Last logged:\n{string.Join('\n', Lines.TakeLast(8))}");
            Step();
        }
    }

    /// <summary>The nodes of a kind that are active now, in tree order.</summary>
    public IEnumerable<T> All<T>() where T : class => Root.FindAll<T>();

    /// <summary>The first active node of a kind, waiting for it if need be.</summary>
    public T Find<T>(Func<T, bool>? where = null) where T : class
    {
        T? found = null;
        Until(() => (found = All<T>().FirstOrDefault(where ?? (_ => true))) != null, what: $"a {typeof(T).Name}");
        return found!;
    }

    /// <summary>Draws the present frame.</summary>
    public Surface Draw(int width = 540)
    {
        surface.Draw(Stage, width, width * Screen.Height / Screen.Width);
        ThrowOnFaults();
        return surface;
    }

    public void SavePng(string path, int width = 540)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Draw(width).ToPng());
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        Log.Written -= Record;
        surface.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Where a rig with a server waits for exchanges in flight.</summary>
    protected virtual void BeforeFrame()
    {
    }

    protected virtual bool IsFault(LogLevel level, string message) => level >= LogLevel.Error;

    private void Record(LogLevel level, string message)
    {
        Lines.Add(message);
        if (IsFault(level, message) && !expected.Any(message.Contains))
            faults.Add(message);
    }

    private void ThrowOnFaults()
    {
        if (faults.Count == 0)
            return;
        var report = string.Join('\n', faults.Distinct());
        faults.Clear();
        throw new RigException($"The game logged:\n{report}");
    }
}
