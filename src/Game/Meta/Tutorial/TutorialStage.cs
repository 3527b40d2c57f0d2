namespace Velmire.Tutorial;

public enum TutorialStageCompleteType
{
    /// <summary>Left through the speech step.</summary>
    Step = 0,

    /// <summary>Left by using the highlighted control.</summary>
    Action = 1,

    /// <summary>As <see cref="Action"/>, and the next stage waits for a trigger.</summary>
    Trigger = 2,
}

public sealed class TutorialStage
{
    public TutorialStageType Id;
    public int Order;
    public TutorialStageCompleteType CompleteType;

    /// <summary>Seconds to wait, with the screen locked, before the stage is shown.</summary>
    public float StartStageOffset;

    public List<string> tutorialLocalizationKeys = [];
    public StepTemplate stepTemplate = new();
    public float textAppearOffset;
    public bool IsHandNeeded;
}
