namespace Velmire.Dialog;

/// <summary>Every line, question and stage of the game's conversations. Where ids or keys repeat, the first one counts.</summary>
public sealed partial class DialogDatabase
{
    public const int REPLICS_GROUP_LIMIT = 200;

    public List<DialogDataReplicGroup> ReplicGroups = [];
    public List<DialogDataQuestionGroup> QuestionGroups = [];
    public DialogDataStagesMain DialogStagesMain = new();

    /// <summary>The store of the running game.</summary>
    public static DialogDatabase Data => Entry.Content.Dialogs;

    public IEnumerable<ReplicInfo> Replics => ReplicGroups.SelectMany(group => group.Replics);

    public IEnumerable<QuestionInfo> Questions => QuestionGroups.SelectMany(group => group.Questions);

    /// <summary>All stages in the order of search: those of no girl come first.</summary>
    public IEnumerable<DialogStageInfo> Stages =>
        DialogStagesMain.OtherDialogStages.Concat(DialogStagesMain.GirlsDialogStages.SelectMany(group => group.DialogStages));

    public ReplicInfo? GetReplic(int id) => Replics.FirstOrDefault(line => line.Id == id);

    public ReplicInfo? GetReplic(string? key) => Replics.FirstOrDefault(line => line.LocalizationKey == key);

    public QuestionInfo? GetQuestion(int id) => Questions.FirstOrDefault(question => question.Id == id);

    public QuestionInfo? GetQuestion(string? key) => Questions.FirstOrDefault(question => question.LocalizationKey == key);

    public DialogStageInfo? GetDialogStage(int? id) => id is null ? null : Stages.FirstOrDefault(stage => stage.Id == id);

    public DialogStageInfo? GetDialogStage(string? key) =>
        string.IsNullOrEmpty(key) ? null : Stages.FirstOrDefault(stage => stage.LocalizationKey == key);
}
