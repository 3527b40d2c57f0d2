using System.Runtime;

namespace Velmire.Bench;

/// <summary>Frames of the real game in the real window, each from the start of its step to the end of its swap.</summary>
internal sealed class FrameBench(GameWindow window, GameRig game)
{
    private const int IdleFrames = 600;

    // Longer steps than this the window's own loop never takes, whatever a frame cost.
    private const float LongestStep = 1 / 3f;

    private readonly List<double> frames = new(100_000);
    private readonly List<double> medians = [];
    private readonly List<double> idleBytes = [];
    private long allocated;
    // Set while the stage runs on the window's clock rather than in even steps: when the last frame began.
    private long? lastFrame;

    /// <summary>
    /// From its second start on, the player's game has compiled on other cores what the start before it needed
    /// (start.profile), so the tour is played twice, each in a process of its own: once to take those notes, then measured.
    /// </summary>
    public static void Run()
    {
        var notes = Directory.CreateTempSubdirectory("velmire-bench-");
        try
        {
            foreach (var measured in (bool[])[false, true])
            {
                using var tour = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["tour", notes.FullName])
                {
                    RedirectStandardOutput = !measured,
                })!;
                if (!measured)
                    tour.StandardOutput.ReadToEnd();
                tour.WaitForExit();
            }
        }
        finally
        {
            notes.Delete(recursive: true);
        }
    }

    public static void Tour(string notes)
    {
        ProfileOptimization.SetProfileRoot(notes);
        ProfileOptimization.StartProfile("start.profile");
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

        // The first frame puts the first screen up, which the start-up figures already count.
        Figures.Print("frame_hitch_ms", bench.frames.Skip(1).Max());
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

        game.Visit(27);
        Measure("dialog", Idle);

        game.Tap("date");
        game.Pass(1);
        Figures.Print("date_open_s", Figures.Milliseconds(OpenDate) / 1000);
        Idle();
        Measure("board", () => new DatePlayer(game).PlayToEnd());
        game.Pass(4);
    }

    /// <summary>On the window's clock, as a player waits: from the press on the start button until the board takes input.</summary>
    private void OpenDate()
    {
        lastFrame = Stopwatch.GetTimestamp();
        game.Tap("start_match_button");
        // The rig counts its patience in sixtieths, and on this clock a frame with nothing new to draw is far shorter.
        game.Until(() => game.All<UIMatch3Window>().Any() && Entry.Profile.Match3Data.Interactable && !Entry.UI.IsLocked,
            seconds: 3600);
        lastFrame = null;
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
        var seconds = StageRig.FrameSeconds;
        if (lastFrame is { } last)
            (seconds, lastFrame) = (MathF.Min((float)Stopwatch.GetElapsedTime(last, start).TotalSeconds, LongestStep), start);
        stage.Step(seconds);
        window.Draw(stage);
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
