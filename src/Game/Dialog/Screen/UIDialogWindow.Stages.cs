/*
 * Runs a conversation one stage at a time: the dialog manager raises a stage, OnDialogStageStarted
 * matches its type and parameters, and one handler acts on it. Each path that should go on must
 * cause the next stage itself. Instant changes call StartNextStage at once, printed lines call it
 * from OnDialogReplicaComplete, and the intro from the callback given to Init. The handlers share
 * the girl's view and animation count with the rest of the window.
 */
using static Velmire.UICharacter;

namespace Velmire.UI;

// Plays the stages. One that lacks its data, or is of a kind not named here, stops the conversation where it is.
public sealed partial class UIDialogWindow
{
    private const float LineFadeSeconds = 0.2f;
    private const float QuickZoomSeconds = 0.05f;

    private IntroDialog? intro;

    private void OnDialogStageStarted(DialogStageInfo stage)
    {
        // The list patterns check the parameter count before a handler indexes the list, so a
        // DIALOG stage with no parameters matches no case and Print never reads Parameters[0] from
        // an empty list.
        switch (stage.Type, stage.Parameters)
        {
            case (StageType.SHOW_GIRL, var parameters):
                ShowGirl(parameters);
                break;
            case (StageType.DIALOG, [var key, ..]):
                // The key names both the text and the voice, so the voice is played only once the
                // line has been found.
                if (Print(dialogBubble, stage))
                    Speak(key);
                break;
            case (StageType.USER_DIALOG, [_, ..]):
                Print(dialogBubble, stage);
                break;
            case (StageType.SHOW_TEXT, [_, ..]):
                actionBubble.ShowTopTongue(stage.Parameters.Count > 1);
                Print(actionBubble, stage);
                break;
            case (StageType.GIRL_QUESTION, [var key, ..]):
                Ask(AnswerMode.GirlQuestions, key);
                break;
            case (StageType.FIRST_DIALOG_QUESTION, [var key, ..]):
                Ask(AnswerMode.FirstDialogQuestion, key);
                break;
            case (StageType.USER_QUESTION, _):
                Ask(AnswerMode.UserQuestion, null);
                break;
            case (StageType.BACKGROUND_CHANGE, [var sprite, ..]):
                zoneBackground.Sprite = Kit.Sprite(sprite);
                dialog.StartNextStage();
                break;
            case (StageType.SET_GIRL_AND_ZONE, var parameters):
                SetGirlAndZone(parameters);
                break;
            case (StageType.START_DIALOG_STAGE, [var key, ..]):
                dialog.StartDialog(key);
                break;
            case (StageType.INTRO, [var template, ..]):
                PlayIntro(template);
                break;
            // Both parameters are needed and the second must be a number: "x;2" offers mode 2,
            // while "x;abc" fails the guard and falls through every other case. The cast does not
            // check that the enum has the number.
            case (StageType.GAME, [var resumeAt, var mode, ..]) when int.TryParse(mode, out var number):
                OfferStoryDate((MatchGameMode)number, resumeAt);
                break;
            case (StageType.END_DIALOG, _):
                EndTalk();
                break;
            case (StageType.TO_MAP, _):
                Controller.DialogStageId = "";
                dialog.EndCurrentDialog();
                Entry.Match3.ReturnToMainMenu();
                break;
        }
    }

    private void ShowGirl(List<string> parameters)
    {
        // Set before the parameter is checked, so ShowPreviousWindow refuses to leave even when
        // this stage does not show her.
        IsDialogInProgress = true;
        if (parameters is not ["SelectedGirl", ..])
            return;
        girlSceneView?.Show();
        dialog.StartNextStage();
    }

    private bool Print(UIReplicaElement bubble, DialogStageInfo stage)
    {
        if (DialogDatabase.Data.GetReplic(stage.Parameters[0]) is not { } line)
        {
            // No bubble starts here, so no completion callback will come to start the next stage.
            Log.Info($"{stage.Id} havent replica");
            return false;
        }
        bubble.StartPrinting(line, LineFadeSeconds, LineFadeSeconds, fullCompleteCallback: OnDialogReplicaComplete);
        return true;
    }

    private void Speak(string voice)
    {
        Entry.Sound.PlayReplica(voice);
        Animate(GirlAnimationType.Conversation);
        // Read after Animate has raised the count. If it is 5 here and another animation makes it
        // 6 before the voice ends, the callback leaves that newer animation alone.
        var talking = animationNumber;
        Entry.Sound.OnReplicaComplete += () =>
        {
            if (animationNumber == talking)
                Animate(GirlAnimationType.Blinking);
        };
    }

    private void OnDialogReplicaComplete(ReplicInfo line)
    {
        // The answers are uncovered before the next stage starts, and from then on OnUpdate lifts
        // the speech bubble by their height.
        if (line.Type == ReplicType.Question)
            answerGroup.Active = true;
        dialog.StartNextStage();
    }

    private void SetGirlAndZone(List<string> parameters)
    {
        ClearScreen();
        Zoom(closeUp: true, QuickZoomSeconds);
        // Each parameter that is absent falls back to the current selection: "7" alone looks up
        // girl 7 and keeps the selected zone. Text that is no number is looked up as -1.
        var girl = parameters is [var girlId, ..] ? Entry.Content.FindGirl(IdIn(girlId)) : Main.SelectedGirl;
        var zone = parameters is [_, var zoneId, ..]
            ? Entry.Profile.ZonesData.GetValueOrDefault(IdIn(zoneId))
            : Main.SelectedZone;
        // Checked before the selection is written, so a failed lookup keeps the old girl and zone,
        // and GirlAndZonePrepare is not called with a null, on which it throws.
        if (girl == null || zone == null)
        {
            Entry.LogFormat(LogErrorType.CriticalError, "Can't find girl and zone {0}", string.Join(';', parameters));
            return;
        }
        (Main.SelectedGirl, Main.SelectedZone) = (girl, zone);
        GirlAndZonePrepare(girl, zone);
        dialog.StartNextStage();

        static int IdIn(string text) => int.TryParse(text, out var id) ? id : -1;
    }

    private void PlayIntro(string resourceId)
    {
        if (Entry.Resources.GetResource<IntroTemplate>(resourceId) is not { Pictures: not null } template)
            return;
        intro = Add(new IntroDialog(template));
        // The intro has just been added over the older children, so the skip button must be raised
        // again to stay within reach.
        skipDialogBtn.BringToFront();
        intro.Init(() => dialog.StartNextStage());
    }
}
