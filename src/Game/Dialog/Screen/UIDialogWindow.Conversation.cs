/*
 * Clears the way for a new stage and restores the panels when a talk is over. ClearScreen and Skip
 * both rely on CancelPending, so that no running answer or intro can move the dialog on after a
 * jump. EndTalk may first prolong the talk with a fact, and only then shows the coins earned and
 * zooms out.
 */
using static Velmire.UICharacter;

namespace Velmire.UI;

// How a conversation begins, ends and is cut short.
public sealed partial class UIDialogWindow
{
    private const float SlowZoomSeconds = 1.5f;
    private const int RightAnswersForFact = 3;

    public bool IsDialogInProgress { get; private set; }

    public void ForceStartDialog(string dialogStageId)
    {
        ClearScreen();
        dialog.StartDialog(dialogStageId);
    }

    private void EndTalk()
    {
        IsDialogInProgress = false;
        // A fact needs three right answers, a fact still closed and a stage from OpenFact. With
        // two right answers, or with all facts open, the talk ends normally; otherwise the return
        // leaves the closing steps undone for now.
        if (Girl.CorrectQuestionAnswersCount >= RightAnswersForFact && Girl.Facts.Exists(fact => !fact.IsOpen)
            && dialog.OpenFact() != null)
        {
            return;
        }
        ClearScreen();
        (topPanel.Active, botPanel.Active, skipDialogBtn.Active) = (true, true, false);
        Entry.Tooltips.ShowIncomeTooltip($"+{income}", Kit.Sprite(StaticConsts.SOFT_CURRENCY_RES_ID), 3);
        Animate(GirlAnimationType.Blinking);
        Zoom(closeUp: false, SlowZoomSeconds);
        dialog.EndCurrentDialog();
    }

    private void Skip()
    {
        // The ending is looked up before anything is cancelled, so a dialog without one carries on
        // undisturbed.
        if (dialog.FindEnding() is not { } ending)
        {
            Entry.Log(LogErrorType.CriticalError, "Cant skip dialog!");
            return;
        }
        CancelPending();
        if (ending.Type == StageType.GAME)
            Entry.Server.SendEvent(new AnalyticSkipFirstDialog { girl_id = Girl.Id, world_id = (int)Girl.Game });
        dialog.StartNextStage(ending.Id);
    }

    private void ClearScreen()
    {
        CancelPending();
        topPanel.Active = botPanel.Active = false;
    }

    /// <summary>Stops everything that would move the conversation on later.</summary>
    private void CancelPending()
    {
        foreach (var bubble in Bubbles)
            bubble.ClearAndHide();
        answerGroup.ClearAndHide();
        answerRoutine?.Stop();
        answerBG.Active = false;
        intro?.Dismiss();
    }
}
