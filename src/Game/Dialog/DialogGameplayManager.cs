/*
 * Holds the running conversation's current stage, moves it along the dialog graph and raises
 * events that listeners answer. Each of the ways to start a stage ends in Start, which sets
 * CurrentStage and then raises OnDialogStageStarted. Stages are looked up in the shared
 * DialogDatabase, while Init builds dictionaries for lookups by localization key, replica id and
 * question id. Init has to run before StartDialog with a string; GetReplic and GetQuestionData
 * call it themselves.
 */
namespace Velmire.Dialog;

/// <summary>Walks the graph of stages. Whoever listens plays a stage and says when the next one begins.</summary>
public sealed class DialogGameplayManager : Node, IDialogManager
{
    private const string FactDialog = "open_fact_dialog";

    private Dictionary<int, QuestionInfo> questions = [];
    private Dictionary<int, ReplicInfo> replics = [];
    private Dictionary<int, DialogStageInfo> dialogStages = [];
    /// <summary>
    /// Set at the end of the first Init, so later calls return at once and the dictionaries keep
    /// the records they were filled with then.
    /// </summary>
    private bool inited;

    public event Action<DialogStageInfo>? OnDialogStageStarted;

    /// <summary>
    /// The empty accessors satisfy the interface without storing a handler.
    /// </summary>
    public event Action? OnDialogStarted { add { } remove { } }

    public event Action? OnDialogEnded;

    public event Action<ReplicInfo>? OnReplicaStarted;

    public DialogStageInfo? CurrentStage { get; private set; }

    private static DialogDatabase Store => DialogDatabase.Data;

    public static void ShowDialogScreen()
    {
        Entry.UI.HideAllWindows();
        Entry.UI.GetWindow<UIDialogController>();
    }

    public static DialogStageInfo? GetDialogStage(int id) => Store.GetDialogStage(id);

    public void Init()
    {
        if (inited)
            return;
        questions = Index("Question", Store.Questions, question => question.Id);
        replics = Index("Replica", Store.Replics, line => line.Id);
        dialogStages = Index("Dialog stage", Store.Stages, stage => stage.Id);
        inited = true;
    }

    public void StartDialog(string key)
    {
        // Compares localization keys, not stage titles, and searches the dictionary filled by
        // Init. Before Init that dictionary is empty, so a valid key also ends in the critical log
        // entry.
        if (dialogStages.Values.FirstOrDefault(stage => stage.LocalizationKey == key) is { } found)
            StartDialogStage(found.Id);
        else
            Entry.LogFormat(LogErrorType.CriticalError, "Can't find LocalizationKey {0} in dialog stages list", key);
    }

    public void StartDialog(int id) => StartDialogStage(id);

    public void EndCurrentDialog()
    {
        // Raised before the stage is cleared, so handlers can still read which stage the
        // conversation ended on.
        OnDialogEnded?.Invoke();
        CurrentStage = null;
    }

    public DialogStageInfo? StartNextStage(int? nextDialogStageId)
    {
        if (nextDialogStageId != null)
            return StartDialogStage(nextDialogStageId);
        // The advance may well start a stage, but its result is dropped: a caller that passed null
        // has to read CurrentStage or listen to the event.
        StartNextStage();
        return null;
    }

    public DialogStageInfo? StartNextStage()
    {
        // Takes the first child only. With no current stage, or no children, the conversation
        // ends, and CurrentStage stays on the last stage, unlike in EndCurrentDialog.
        if (CurrentStage?.Childrens is [var next, ..])
            return StartDialogStage(next);
        OnDialogEnded?.Invoke();
        return null;
    }

    public DialogStageInfo? GetNextStage(DialogStageInfo? info = null)
    {
        info ??= CurrentStage;
        // A question stage keeps its question's id as first parameter, and its successor is the
        // one named by the first answer. Other stages use their first child. This only looks
        // ahead, so CurrentStage and the events stay untouched.
        return Store.GetDialogStage(info?.Type is StageType.GIRL_QUESTION or StageType.FIRST_DIALOG_QUESTION
            ? Store.GetQuestion(info.Parameters.FirstOrDefault())?.AnswersKeys.FirstOrDefault()?.NextDialogId
            : info?.Childrens.FirstOrDefault());
    }

    public DialogStageInfo? OpenFact()
    {
        Entry.Profile.MainData.SelectedGirl?.CorrectQuestionAnswersCount = 0;
        return StartDialogStage(FactDialog);
    }

    public void ShowRandomReplic(ReplicType type)
    {
        // No selected girl and no replica of this type both end here, without sound or event.
        if (Entry.Profile.MainData.SelectedGirl?.Replics.FindAll(line => line.Type == type) is not [_, ..] lines)
            return;
        var chosen = Chance.Pick(lines);
        Entry.Sound.PlayReplica(chosen.LocalizationKey);
        OnReplicaStarted?.Invoke(chosen);
    }

    public DialogStageInfo? StartDialogStage(string? dialogStageTitle) => Start(
        Store.GetDialogStage(dialogStageTitle),
        string.IsNullOrEmpty(dialogStageTitle) ? "Can't find stage with title " : "Stage wasn't found!");

    /// <summary>
    /// A null id returns null without a log entry; an id that isn't in the store is logged by
    /// Start.
    /// </summary>
    public DialogStageInfo? StartDialogStage(int? dialogStageId) =>
        dialogStageId is { } id ? Start(GetDialogStage(id), $"Stage with id {id} doesn't exist!") : null;

    public ReplicInfo? GetReplic(int id)
    {
        Init();
        return replics.GetValueOrDefault(id);
    }

    public QuestionInfo? GetQuestionData(int id)
    {
        // Fills the dictionaries on demand, so this works before anyone has called Init.
        Init();
        if (!questions.TryGetValue(id, out var question))
            Log.Error($"Question data does not find for id {id}");
        return question;
    }

    private static Dictionary<int, T> Index<T>(string kind, IEnumerable<T> records, Func<T, int> idOf)
    {
        var index = new Dictionary<int, T>();
        foreach (var record in records)
        {
            // The first record with an id wins. If two records have id 5, the second is left out
            // with a warning and loading goes on.
            if (!index.TryAdd(idOf(record), record))
                Log.Warning($"{kind} with id {idOf(record)} already added to dictionary");
        }
        return index;
    }

    private DialogStageInfo? Start(DialogStageInfo? stage, string whenMissing)
    {
        if (stage == null)
        {
            Entry.Log(LogErrorType.Debug, whenMissing);
            return null;
        }
        // Set before the event, so a handler that reads CurrentStage or calls GetNextStage works
        // from the new stage. A missing stage returns earlier and leaves the previous one current.
        CurrentStage = stage;
        OnDialogStageStarted?.Invoke(stage);
        return stage;
    }
}
