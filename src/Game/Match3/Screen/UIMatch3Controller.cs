/*
 * Ties a running match to its window. Showing the window subscribes it to the match events, and
 * hiding it removes the same handlers. The back button asks through a popup before leaving,
 * whereas quitting the game ends an active match without asking.
 */
namespace Velmire.UI;

public sealed class UIMatch3Controller : UIBaseController<UIMatch3Controller, UIMatch3Window>
{
    private const int LeavePopupOrder = 500;

    /// <summary>
    /// Remembered so that hiding unsubscribes from the object that showing subscribed to, even if
    /// the profile holds another by then.
    /// </summary>
    private Match3Data? watchedMatch;

    // The window is dressed for one girl and one world, so it never serves a second match.
    public UIMatch3Controller() => removeWindow = true;

    public void OnBackButtonClick()
    {
        // PlayIntro clears Interactable while the board slides in, so the button does nothing
        // until then.
        if (!Entry.Profile.Match3Data.Interactable)
            return;

        Entry.Match3.ClearSelection();
        Entry.Popups.ShowPopup(UIpopupType.LeaveMatchPopup, Entry.Profile.MainData.SelectedGirl, 1,
            _ => Entry.Match3.ExitGame(LeaveReason.FromButton), order: LeavePopupOrder);
    }

    protected override void AfterWindowShowen()
    {
        watchedMatch = Entry.Profile.Match3Data;
        watchedMatch.OnMatch3DataChanged += Refresh;
        Entry.Match3.OnGemDestroyed += Window!.OnGemDestroyed;
        Entry.Match3.OnTurnEnded += Window.ShowReplic;
        Entry.Tutorial.StartTutorial(TutorialType.Match3StartMatch);
    }

    protected override void OnHideWindow()
    {
        base.OnHideWindow();
        watchedMatch?.OnMatch3DataChanged -= Refresh;
        Entry.Match3.OnGemDestroyed -= Window!.OnGemDestroyed;
        Entry.Match3.OnTurnEnded -= Window.ShowReplic;
    }

    protected override void OnQuit()
    {
        if (Entry.Profile.Match3Data.IsMatch3Active)
            Entry.Match3.ExitGame(LeaveReason.RageQuit);
    }
}
