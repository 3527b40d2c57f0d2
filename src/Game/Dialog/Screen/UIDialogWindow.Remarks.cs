using static Velmire.UICharacter;

namespace Velmire.UI;

// What she says of her own accord, and what follows it.
public sealed partial class UIDialogWindow
{
    // The buttons wait while she says the line that ends the visit or begins a date.
    private bool isExiting;

    /// <summary>Raised when a remark has been said and acted on.</summary>
    public event Action<ReplicInfo>? onReplicaComplete;

    public void BlockInputWhileReplica()
    {
        isExiting = true;
        onReplicaComplete += Unblock;

        void Unblock(ReplicInfo line)
        {
            isExiting = false;
            onReplicaComplete -= Unblock;
        }
    }

    private void SayAndAct(ReplicType type)
    {
        Animate(GirlAnimationType.Conversation);
        if (!Girl.Replics.Exists(line => line.Type == type))
        {
            ActOn(type);
            return;
        }
        dialog.ShowRandomReplic(type);
        if (type is ReplicType.End or ReplicType.Match)
            BlockInputWhileReplica();
    }

    private void SayTired()
    {
        animationNumber++;
        girlSceneView?.React(GirlAnimationType.Conversation);
        dialog.ShowRandomReplic(ReplicType.Tired);
    }

    private void OnReplicaStarted(ReplicInfo line) =>
        replicaBubble.StartPrinting(line, fullCompleteCallback: OnReplicaComplete, needHide: true);

    private void OnReplicaComplete(ReplicInfo line)
    {
        ActOn(line.Type);
        onReplicaComplete?.Invoke(line);
    }

    private void ActOn(ReplicType remark)
    {
        if (remark == ReplicType.Start)
        {
            Animate(GirlAnimationType.Blinking);
        }
        else if (remark == ReplicType.End)
        {
            Entry.UI.HideAllWindows();
            Entry.UI.GetWindow<UIMainMenuController>(MenuButtonType.Map, Girl.Game);
        }
        else if (remark == ReplicType.Match)
        {
            StartDate(resumeAt: null);
        }
    }
}
