namespace Velmire.Tutorial;

public enum TutorialCategory
{
    None = 0,
    Match3 = 1,
    UI = 2,
    LateTutorial = 3,
}

public sealed class Tutorial
{
    /// <summary>The place among the screen tutorials; smaller comes earlier.</summary>
    public int Order;

    public TutorialType Type;
    public TutorialCategory Category;
    public List<TutorialStage> Stages = [];
    public bool IsComplete;
    public TutorialType NextTutorial = TutorialType.None;

    /// <summary>Seconds between the request to start this tutorial and its first stage.</summary>
    public float NextTutorialDelay;
}
