namespace Velmire.Dialog;

/// <summary>A question that a girl asks the player.</summary>
public sealed class QuestionInfo
{
    public int Id;
    public string LocalizationKey = "";
    public GameType Game;

    /// <summary>In an order that is drawn anew at every load of the content.</summary>
    public List<AnswerInfo> AnswersKeys = [];

    /// <summary>An index into <see cref="AnswersKeys"/>.</summary>
    public int CorrectAnswer;
}

public sealed class AnswerInfo
{
    public string AnswerKey = "";
    public int NextDialogId;
}

public sealed class DialogDataQuestionGroup
{
    public int GirlId;
    public List<QuestionInfo> Questions = [];
}
