namespace Velmire.Dialog;

public interface IDialogManager
{
    event Action<DialogStageInfo>? OnDialogStageStarted;

    /// <summary>Never raised: a conversation begins with its first stage.</summary>
    event Action? OnDialogStarted;

    event Action? OnDialogEnded;

    /// <summary>Raised when a random remark of the selected girl starts.</summary>
    event Action<ReplicInfo>? OnReplicaStarted;

    void Init();

    void StartDialog(string key);

    void StartDialog(int id);

    void EndCurrentDialog();

    /// <summary>Starts that stage and returns it. Without an id it advances from the current stage and returns null.</summary>
    DialogStageInfo? StartNextStage(int? nextDialogStageId = null);

    /// <summary>The successor of a stage, or of the current one, without starting it.</summary>
    DialogStageInfo? GetNextStage(DialogStageInfo? info = null);

    DialogStageInfo? OpenFact();

    void ShowRandomReplic(ReplicType type);
}
