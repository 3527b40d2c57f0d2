namespace Velmire.UI;

public enum AnswerMode
{
    /// <summary>Her quiz, with one right answer.</summary>
    GirlQuestions = 0,

    /// <summary>The player asks: the choices are the facts she has not told yet.</summary>
    UserQuestion = 1,

    /// <summary>A question of the first meeting, to which every answer is right.</summary>
    FirstDialogQuestion = 2,
}

/// <param name="Id">Its place among the choices.</param>
/// <param name="QuestionId">The fact's id when the player asks.</param>
public sealed record AnswerChoice(AnswerMode Mode, int Id, string TextKey, int NextStageId, bool IsCorrect, int QuestionId)
{
    public bool IsFact => Mode == AnswerMode.UserQuestion;
}

/// <summary>One choice. It shows how she took it once it is chosen.</summary>
public sealed class UIAnswerElement : SimpleButton
{
    private readonly Image selectedAnswer;
    private readonly Image icon;

    public UIAnswerElement(Action<UIAnswerElement> chosen)
    {
        ChangeAlphaOnInteractable = false;
        this.Sized(Kit.PageWidth - 40, Kit.ButtonHeight).Hidden().With(
            Image = Kit.Plate(Theme.Button(Tone.Violet)),
            Kit.Plate(Theme.Button(Tone.Pink)).As(out selectedAnswer),
            Text = Kit.Text(TextStyle.Strong).Fitted().Fill(96, 8, 96, 20),
            Kit.Icon(null, 100).Pin(Anchor.Right, -44, 8).As(out icon));
        callback = () =>
        {
            ShowChosen(true);
            icon.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
            Tally(Entry.Profile.MainData.SelectedGirl!);
            chosen(this);
        };
    }

    public AnswerChoice Choice { get; private set; } = null!;

    public void Init(AnswerChoice choice)
    {
        Choice = choice;
        icon.Sprite = Kit.Sprite(choice.IsCorrect ? "icon_answer_3" : "icon_answer_1");
        Text!.SetLocalizationKey(choice.TextKey);
        ShowChosen(false);
        (Alpha, Active, interactable) = (0, true, true);
    }

    public Tween SetAlphaAnimated(float alpha, float time)
    {
        this.KillTweens();
        return this.FadeTo(alpha, time);
    }

    private void ShowChosen(bool isChosen) =>
        (Image!.Active, selectedAnswer.Active, icon.Active) = (!isChosen, isChosen, isChosen);

    // Right answers in a row earn the player a question of their own.
    private void Tally(CharacterStaticData girl)
    {
        if (Choice.Mode == AnswerMode.GirlQuestions)
        {
            girl.CorrectQuestionAnswersCount = Choice.IsCorrect ? girl.CorrectQuestionAnswersCount + 1 : 0;
        }
        else if (Choice.IsFact)
        {
            Entry.Server.OpenGirlFact(girl.Id, Choice.QuestionId);
            girl.CorrectQuestionAnswersCount = 0;
        }
    }
}
