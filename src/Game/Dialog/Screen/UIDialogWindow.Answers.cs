/*
 * Shows the answers to a question and carries the chosen one through to the next stage.
 * OnAnswerClick pays and reports the choice, then runs TakeAnswer, which plays the girl's reaction
 * and any feedback before it starts the stage that the answer names. That routine is kept in
 * answerRoutine so that CancelPending can stop it before it moves the conversation on.
 */
using static Velmire.UICharacter;

namespace Velmire.UI;

public sealed partial class UIDialogWindow
{
    private const float FeedbackSeconds = 1.5f;

    private TaskHandle? answerRoutine;

    // The coins that the answers of this talk have paid.
    private int income;

    // A first meeting is cut in two by its date: the first half leads to the date, the second to the map.
    public bool IsFirstDialogFirstPart() => dialog.FindEnding()?.Type == StageType.GAME;

    public bool IsFirstDialogSecondPart() => dialog.FindEnding()?.Type == StageType.TO_MAP;

    /// <summary>
    /// Without an ending both comparisons fail, so such a talk counts as no first meeting.
    /// </summary>
    public bool IsFirstDialog() => IsFirstDialogFirstPart() || IsFirstDialogSecondPart();

    /// <summary>
    /// A first meeting sends only an analytics event, and needs a selected zone for it. Other
    /// answers go to the server through CompleteDialog.
    /// </summary>
    private static void Report(AnswerChoice answer, bool isFirstMeeting)
    {
        if (!isFirstMeeting)
        {
            Entry.Server.CompleteDialog(Girl, answer.IsCorrect, answer.IsFact, answer.QuestionId, answer.Id);
            return;
        }
        Entry.Server.SendEvent(new AnalyticTalkGirlData
        {
            girl_id = Girl.Id,
            question_id = answer.QuestionId,
            answer_id = answer.Id,
            zone_id = Main.SelectedZone!.ZoneInfo.Id,
            is_correct = answer.IsCorrect,
            world_id = (int)Girl.Game,
        });
    }

    private void Ask(AnswerMode mode, string? questionKey)
    {
        if (mode != AnswerMode.FirstDialogQuestion)
            Entry.Sound.PlaySound("dialogue_window_show");
        answerGroup.Active = true;
        answerGroup.Init(mode, DialogDatabase.Data.GetQuestion(questionKey), OnAnswerClick);
    }

    private void OnAnswerClick(AnswerChoice answer)
    {
        var isStory = IsFirstDialog();
        dialogBubble.Active = true;
        Entry.Sound.PlaySound("tap_choise_dialogue");
        if (!isStory)
            Entry.Sound.PlaySound(answer.IsCorrect ? "girl_joy" : "girl_negative", inParallelWithReplica: false);

        // The reward is paid at once. The sum in income only serves the total that EndTalk
        // displays, and StartTalk sets it back to zero.
        var reward = TalkReward.For(answer, Girl.Gifts, Entry.Content.Consts);
        Entry.Content.ChangeSoft(reward);
        income += reward;
        // This is a different test from isStory: as long as her first dialog is unfinished, an
        // answer is reported as a first meeting even if no ending of that kind is found.
        Report(answer, isFirstMeeting: !Girl.IsFirstDialogFinished || IsFirstDialogSecondPart());
        answerRoutine = Run(TakeAnswer(answer, withFeedback: !isStory && !answer.IsFact));
    }

    private IEnumerator TakeAnswer(AnswerChoice answer, bool withFeedback)
    {
        // Only a skeletal girl is waited for. Both callbacks clear the flag, because an animation
        // that is interrupted would otherwise hold the conversation for ever.
        var isReacting = girlSceneView is UISkeletalCharacter;
        animationNumber++;
        girlSceneView?.PlayAnimation(new UISkeletalCharacter.SkeletalAnimationData
        {
            AnimationType = answer.IsCorrect ? GirlAnimationType.Positive : GirlAnimationType.Negative,
            Loop = answer.IsFact,
            OnComplete = _ => isReacting = false,
            OnInterrupt = _ => isReacting = false,
        });

        if (withFeedback)
            yield return PlayFeedback(answer.IsCorrect);
        else
            answerGroup.ClearAndHide();

        // She may well have finished during the feedback.
        while (isReacting)
            yield return null;
        dialog.StartNextStage(answer.NextStageId);
    }

    private IEnumerator PlayFeedback(bool isCorrect)
    {
        dialogBubble.Active = false;
        (answerBlush.Active, answerGloom.Active) = (isCorrect, !isCorrect);
        (answerBG.Alpha, answerBG.Active) = (0, true);
        // A right answer tints the screen to 0.4 in 0.4 seconds, a wrong one to full strength in
        // 0.2. With the pause below, feedback lasts about 1.9 or 1.7 seconds.
        yield return isCorrect ? answerBG.FadeTo(0.4f, 0.4f) : answerBG.FadeTo(1, 0.2f);

        if (isCorrect)
        {
            heartsAnimation.Active = true;
            // The hearts hide themselves when they finish; the routine does not wait for them.
            heartsAnimation.Tracks.Play(0, "animation", loop: false)
                .Complete += _ => heartsAnimation.Active = false;
        }
        yield return Wait.RealSeconds(FeedbackSeconds);

        (answerBG.Active, dialogBubble.Active) = (false, true);
        answerGroup.HideAnswers();
    }
}
