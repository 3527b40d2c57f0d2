namespace Velmire.Tutorial;

public enum ActivationTriggerType
{
    WhenCreated = 0,
    WhenEnabled = 1,
}

/// <summary>Starts the parked stage when the screen that it waits for has appeared.</summary>
/// <param name="stageToActivate"><see cref="TutorialStageType.None"/> starts whichever stage is parked.</param>
public sealed class UITutorialTriggerActivator(TutorialStageType stageToActivate, ActivationTriggerType Type, float delay) : Node
{
    private Tween? delayedCall;

    /// <summary>Locks the screen for the delay, then activates. Outside a tutorial nothing can be parked.</summary>
    public void Trigger()
    {
        if (!Entry.Tutorial.IsTutorialActive)
            return;
        Entry.UI.Lock(true);
        delayedCall?.Kill();
        delayedCall = this.Delay(delay, () =>
        {
            delayedCall = null;
            Entry.UI.Lock(false);
            Activate();
        });
    }

    public void Activate()
    {
        if (stageToActivate == TutorialStageType.None)
            Entry.Tutorial.StartNextTriggeredTutorialStage();
        else
            Entry.Tutorial.StartNextTriggeredTutorialStage(stageToActivate);
    }

    protected override void OnCreated()
    {
        if (Type == ActivationTriggerType.WhenCreated)
            Trigger();
    }

    protected override void OnEnabled()
    {
        if (Type == ActivationTriggerType.WhenEnabled)
            Trigger();
    }

    protected override void OnDestroyed()
    {
        if (delayedCall != null)
            Entry.UI.Lock(false);
    }
}
