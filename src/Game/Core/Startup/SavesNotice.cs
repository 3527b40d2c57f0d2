namespace Velmire;

/// <summary>Tells the player what keeps the saves from being used, where, and what can be done about it.</summary>
public static class SavesNotice
{
    /// <summary>Problems that only a choice of the player ends: the game must not guess whether to begin again.</summary>
    private static readonly string[] AskBeforeANewGame =
        [SavesProblems.Unreadable, SavesProblems.UnknownAccount, SavesProblems.AccountLost];

    private static readonly string[] PutRightOutside =
        [SavesProblems.DiskFull, SavesProblems.InUse, SavesProblems.NotWritable, SavesProblems.Blocked];

    public static void Show(SRIsConnect refusal)
    {
        var problem = refusal.saves_problem ?? "";
        var text = string.Format(Entry.Locale.Get("saves_" + problem), refusal.saves_path);
        if (AskBeforeANewGame.Contains(problem))
            StartupNotice.Ask(text, "start_over_button", StartOver, "quit_button", Entry.Platform.Device.Quit);
        else if (PutRightOutside.Contains(problem))
            StartupNotice.Ask(text, "retry_button", Entry.ReInit, "quit_button", Entry.Platform.Device.Quit);
        else
            StartupNotice.Show(StartupNotice.LoadingFailed, Entry.ReInit);
    }

    private static void StartOver()
    {
        Entry.Server.StartsOver = true;
        Entry.ReInit();
    }
}
