/*
 * Accepts requests to start or end a dialog without running one, and its events drop their
 * subscribers, so nothing is announced.
 */
namespace Velmire;

/// <summary>Does nothing, until the real service takes its place.</summary>
public sealed class PendingDialog : Node, IDialogManager
{
    public event Action<DialogStageInfo>? OnDialogStageStarted { add { } remove { } }

    public event Action? OnDialogEnded { add { } remove { } }

    public event Action<ReplicInfo>? OnReplicaStarted { add { } remove { } }

    public void Init() { }

    public void StartDialog(string key) { }

    public void StartDialog(int id) { }

    public void EndCurrentDialog() { }

    /// <summary>
    /// Null is the answer even when a stage id is given, so callers have to check it before they
    /// use the stage.
    /// </summary>
    public DialogStageInfo? StartNextStage(int? nextDialogStageId = null) => null;

    public DialogStageInfo? GetNextStage(DialogStageInfo? info = null) => null;

    public DialogStageInfo? OpenFact() => null;

    public void ShowRandomReplic(ReplicType type) { }
}
