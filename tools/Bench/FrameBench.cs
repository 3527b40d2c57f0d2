namespace Velmire.Bench;

/// <summary>Frames of the real game in the real window, each from the start of its step to the end of its swap.</summary>
internal sealed class FrameBench(GameWindow window, GameRig game)
{
    private const int IdleFrames = 600;

    private readonly List<double> frames = new(100_000);
    private readonly List<double> medians = [];
    private readonly List<double> idleBytes = [];
    private long allocated;

    public static void Run()
    {
        using var window = new GameWindow(new System.Drawing.Size(540, 960));
        var reference = ReferenceFrame.Milliseconds(window);
        using var game = GameRig.Start(Players.Veteran);
        var bench = new FrameBench(window, game);
        game.StepStage = bench.TimeFrame;
        bench.Play();

        Figures.Print("frame_reference_ms", reference);
        Figures.Print("frame_ratio", bench.medians.Max() / reference);
        Figures.Print("frame_p99_ms", bench.frames.Percentile(0.99));
        Figures.Print("frame_worst_ms", bench.frames.Max());
        Figures.Print("idle_bytes_per_frame", bench.idleBytes.Max());
    }

    private void Play()
    {
        game.DismissPopups();
        Measure("map", Idle);
        foreach (var page in (string[])["page_quest", "page_phone", "page_profile", "page_shop", "page_map"])
        {
            game.Tap(page);
            game.Pass(2);
        }

        Dates.Choose(27);
        Entry.UI.GetWindow<UIDialogController>();
        Measure("dialog", Idle);

        game.StartDate();
        Idle();
        Measure("board", () => new DatePlayer(game).PlayToEnd());
        game.Pass(4);
    }

    private void Measure(string screen, Action play)
    {
        var first = frames.Count;
        play();
        medians.Add(frames.Skip(first).Median());
        Figures.Print($"frame_{screen}_ms", medians[^1]);
    }

    private void Idle()
    {
        game.Pass(8);
        allocated = 0;
        game.Step(IdleFrames);
        idleBytes.Add((double)allocated / IdleFrames);
    }

    private void TimeFrame(Stage stage)
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        stage.Step(StageRig.FrameSeconds);
        window.Draw(stage);
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
