namespace Velmire;

// A stage is requested, waits out its offset with the screen locked, is shown, and is left.
public sealed partial class TutorialManager
{
    private TutorialStage? nextTriggeredTutorialStage;
    private bool holdsLock;

    public event Action<TutorialStage>? OnTutorialStageStarted;

    public event Action<TutorialStage>? OnTutorialStageEnded;

    public TutorialStage? CurrentStage { get; private set; }

    public TutorialStageType CurrentStageType { get; private set; } = TutorialStageType.None;

    public Tutorial.UITutorialStep? Speech { get; private set; }

    // Anyone may release the lock, so the manager takes the taps itself until the stage is there.
    private bool IsStageComing { set => BlocksInput = value; }

    public void NextTutorialStage()
    {
        // With no stage on screen this is a second tap on one that was left already.
        if (Speech == null || currentTutorial is not { } tutorial || CurrentStage is not { } left)
            return;
        Speech = null;
        OnTutorialStageEnded?.Invoke(left);

        if (tutorial.Stages.Find(stage => stage.Order == left.Order + 1) is not { } next)
            EndTutorial(tutorial);
        else if (left.CompleteType == TutorialStageCompleteType.Trigger)
            nextTriggeredTutorialStage = next;
        else
            StartTutorialStage(next);
    }

    public void StartNextTriggeredTutorialStage(TutorialStageType type)
    {
        if (nextTriggeredTutorialStage?.Id == type)
            StartNextTriggeredTutorialStage();
    }

    public void StartNextTriggeredTutorialStage()
    {
        if (nextTriggeredTutorialStage is { } parked)
            StartTutorialStage(parked);
        nextTriggeredTutorialStage = null;
    }

    public Node SpawnHand(Node parent, Vector2 position) => parent.Add(new TutorialHand().At(position.X, position.Y));

    private void StartTutorialStage(TutorialStage stage)
    {
        Entry.UI.Lock(true);
        (CurrentStageType, IsStageComing, holdsLock) = (stage.Id, true, true);
        this.Delay(stage.StartStageOffset, () =>
        {
            ReleaseLock();
            (CurrentStage, IsStageComing) = (stage, false);
            Speech = Add(new Tutorial.UITutorialStep(stage.stepTemplate));
            Speech.Init(stage);
            OnTutorialStageStarted?.Invoke(stage);
        });
    }

    private void DropStage()
    {
        this.KillTweens();
        DestroyChildren();
        ReleaseLock();
        (Speech, nextTriggeredTutorialStage, IsStageComing) = (null, null, false);
    }

    // The stage that took the lock gives it back, also when it is dropped before it could be shown.
    private void ReleaseLock()
    {
        if (holdsLock)
            Entry.UI.Lock(false);
        holdsLock = false;
    }
}
