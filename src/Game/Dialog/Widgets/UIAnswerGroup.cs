/*
 * Maps a question, or the selected girl's untold facts, to choices and deals them out to a fixed
 * set of buttons that are reused for each question. Init fills and fades in the buttons and stores
 * the callback. A tap locks the whole set, and a delayed step on the group itself then dims the
 * others and hands over the choice.
 */
namespace Velmire.UI;

/// <summary>Offers the choices of a question and reports the chosen one a moment after the tap.</summary>
public sealed class UIAnswerGroup : Column
{
    private const int ButtonCount = 4;
    private const float FadeSeconds = 0.3f;
    private const float ReportDelay = 1;

    private readonly UIAnswerElement[] answers;
    private Action<AnswerChoice>? callback;

    public UIAnswerGroup() : base(14)
    {
        answers = Enumerable.Range(0, ButtonCount)
            .Select(i => new UIAnswerElement(OnAnswerButtonClick).Named($"answer_{i}"))
            .ToArray();
        this.With(answers);
    }

    /// <param name="info">Not needed when the player asks.</param>
    public void Init(AnswerMode mode, QuestionInfo? info, Action<AnswerChoice> callback)
    {
        this.callback = callback;
        var choices = (mode == AnswerMode.UserQuestion ? UntoldFacts() : AnswersTo(info, mode)).ToList();
        for (var i = 0; i < answers.Length; i++)
        {
            // Each button is switched off first, so with two choices the last two stay hidden from
            // the question before. Choices past the fourth are not shown.
            answers[i].Active = false;
            if (i >= choices.Count)
                continue;
            answers[i].Init(choices[i]);
            answers[i].SetAlphaAnimated(1, FadeSeconds);
        }
    }

    public void HideAnswers()
    {
        foreach (var answer in answers)
            answer.SetAlphaAnimated(0, FadeSeconds).OnComplete(() => answer.Active = false);
    }

    /// <summary>Goes at once. A choice that was made but not yet reported never will be.</summary>
    public void ClearAndHide()
    {
        // The pending report is a delay on this node, so killing the tweens cancels it. Init does
        // not switch the group itself back on; that is left to the caller.
        this.KillTweens();
        foreach (var answer in answers)
            answer.Active = false;
        Active = false;
    }

    /// <summary>
    /// The index is counted after the filter: if only the second fact is untold, its choice gets Id
    /// 0, while the fact's own id travels as QuestionId.
    /// </summary>
    private static IEnumerable<AnswerChoice> UntoldFacts() => Entry.Profile.MainData.SelectedGirl!.Facts
        .Where(fact => !fact.IsOpen)
        .Select((fact, i) => new AnswerChoice(AnswerMode.UserQuestion, i, fact.AnswerToOpenFactKey, fact.NextDialogId,
            IsCorrect: true, fact.id));

    private static IEnumerable<AnswerChoice> AnswersTo(QuestionInfo? question, AnswerMode mode) =>
        question?.AnswersKeys.Select((answer, i) => new AnswerChoice(mode, i, answer.AnswerKey, answer.NextDialogId,
            IsCorrect: mode == AnswerMode.FirstDialogQuestion || i == question.CorrectAnswer, question.Id)) ?? [];

    private void OnAnswerButtonClick(UIAnswerElement chosen)
    {
        // Locked before the delay starts, so a second tap cannot report another choice. Init
        // unlocks them.
        foreach (var answer in answers)
            answer.interactable = false;
        this.Delay(ReportDelay, () =>
        {
            foreach (var answer in answers.Where(answer => answer != chosen))
                answer.SetAlphaAnimated(0.5f, FadeSeconds);
            callback?.Invoke(chosen.Choice);
        });
    }
}
