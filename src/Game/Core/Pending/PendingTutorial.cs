/*
 * Reports the tutorial as finished and inactive, so that code which asks before it acts treats the
 * player as past it. The answers agree with each other: no uncompleted tutorial, no current stage,
 * and completion for each type. Start and step requests change nothing, and the events keep no
 * subscribers.
 */
namespace Velmire;

/// <summary>Does nothing, until the real service takes its place.</summary>
public sealed class PendingTutorial : Node, ITutorialManager
{
    public event Action? OnTutorialFullComplete { add { } remove { } }

    public event Action<TutorialStage>? OnTutorialStageStarted { add { } remove { } }

    public event Action<TutorialStage>? OnTutorialStageEnded { add { } remove { } }

    public event Action<Tutorial.Tutorial>? OnTutorialStarted { add { } remove { } }

    public event Action<Tutorial.Tutorial>? OnTutorialEnded { add { } remove { } }

    public bool IsTutorialActive => false;

    public TutorialStage? CurrentStage => null;

    /// <summary>
    /// Goes with the null CurrentStage, so callers that compare types need no null check.
    /// </summary>
    public TutorialStageType CurrentStageType => TutorialStageType.None;

    public void Init() { }

    public bool HaveUncompletedTutorial() => false;

    public void LoadCurrentUncompletedTutorial() { }

    public void StartTutorial(TutorialType type) { }

    public void NextTutorialStage() { }

    public bool IsTutorialComplete(TutorialType type) => true;

    /// <summary>
    /// Adds an empty node to the parent on each call, because callers expect a node back.
    /// </summary>
    public Node SpawnHand(Node parent, Vector2 position) => parent.Add(new Node());

    public void CompleteTutorialStep(int tutorialStep, bool complete, bool isForce) { }

    public bool IsTutorialFullComplete() => true;

    public void StartNextTriggeredTutorialStage(TutorialStageType type) { }

    public void StartNextTriggeredTutorialStage() { }
}
