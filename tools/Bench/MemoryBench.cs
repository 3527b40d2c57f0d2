namespace Velmire.Bench;

/// <summary>The resident memory of game, server and window over many dates with every woman in turn.</summary>
internal static class MemoryBench
{
    private const int MeasuredDates = 50;

    // Drawing every frame would take a quarter of an hour and touch no other picture.
    private const int FramesPerDrawing = 15;

    public static void Run()
    {
        using var window = new GameWindow(new System.Drawing.Size(540, 960));
        using var game = GameRig.Start(Players.Veteran);
        game.StepStage = stage =>
        {
            stage.Step(StageRig.FrameSeconds);
            if (Clock.Frame % FramesPerDrawing == 0)
                window.Draw(stage);
        };

        // Growth is counted once every woman's pictures have been seen. The caches and the native heap fill and empty
        // as they go, so that one sample can fall anywhere between; each end is the median of a round, one date each.
        var girls = Entry.Content.Girls.Select(girl => girl.Id).ToList();
        girls.ForEach(girl => Date(game, girl));
        var before = Median(girls.Select(girl => DateAndMeasure(game, girl)));
        var last = new List<double>();
        for (var date = 0; date < MeasuredDates; date++)
        {
            var girl = girls[date % girls.Count];
            if (date < MeasuredDates - girls.Count)
                Date(game, girl);
            else
                last.Add(DateAndMeasure(game, girl));
        }
        var after = Median(last);

        using var process = Process.GetCurrentProcess();
        Figures.Print("memory_mb", process.PeakWorkingSet64 / 1e6);
        Figures.Print("memory_growth_mb", after - before);
    }

    private static void Date(GameRig game, int girlId)
    {
        game.ComeBackAfter(TimeSpan.FromHours(1));
        game.StartDate(girlId);
        new DatePlayer(game).PlayToEnd();
        game.Until(() => game.TopPopup != null);
        if (game.TopPopup is UIExtraMovesPopup)
            game.ClosePopup();
        game.Popup<UIMatch3ResultPopup>();
        game.Pass(2);
        Entry.Popups.HideAll();
        UIMainMenuController.Open();
        game.Pass(1);

        // These are the rig's records, not the game's.
        game.Lines.Clear();
        game.Network.Forget();
    }

    private static double DateAndMeasure(GameRig game, int girlId)
    {
        Date(game, girlId);
        return Megabytes();
    }

    private static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    private static double Megabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet / 1e6;
    }
}
