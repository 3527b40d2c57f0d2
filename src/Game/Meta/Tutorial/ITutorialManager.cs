namespace Velmire;

public interface ITutorialManager
{
    /// <summary>Raised when the last screen tutorial becomes complete.</summary>
    event Action? OnTutorialFullComplete;

    event Action<TutorialStage>? OnTutorialStageStarted;

    event Action<TutorialStage>? OnTutorialStageEnded;

    event Action<Tutorial.Tutorial>? OnTutorialStarted;

    event Action<Tutorial.Tutorial>? OnTutorialEnded;

    /// <summary>Never raised: the engine prepares each tutorial's screen itself.</summary>
    event Action<Tutorial.Tutorial>? OnTutorialPrepare;

    bool IsTutorialActive { get; }

    /// <summary>The stage most recently shown; it is kept after it ends.</summary>
    TutorialStage? CurrentStage { get; }

    TutorialStageType CurrentStageType { get; }

    /// <summary>The speech of the stage that is on screen; null between stages.</summary>
    Tutorial.UITutorialStep? Speech { get; }

    void Init();

    /// <summary>Drops the tutorial under way, its coming stage and its queue, as a restart does.</summary>
    void Abandon();

    bool HaveUncompletedTutorial();

    void LoadCurrentUncompletedTutorial();

    void StartTutorial(TutorialType type);

    void NextTutorialStage();

    bool IsTutorialComplete(TutorialType type);

    Node SpawnHand(Node parent, Vector2 position);

    void CompleteTutorialStep(int tutorialStep, bool complete, bool isForce);

    bool IsTutorialFullComplete();

    void StartNextTriggeredTutorialStage(TutorialStageType type);

    void StartNextTriggeredTutorialStage();
}
