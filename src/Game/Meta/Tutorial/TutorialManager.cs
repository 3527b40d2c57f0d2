/*
 * Holds the tutorials by type and takes one at a time from request to end. StartTutorial begins a
 * tutorial, or queues it while another is active; Begin waits out its delay and shows the stage
 * with order 0. NextTutorialStage walks the stages and calls EndTutorial after the last, and
 * StartFollowing chooses what comes next. Init must load the table first, since without it no
 * tutorial can be found or counted as complete.
 */
namespace Velmire;

/// <summary>Knows which tutorials are complete, and runs one at a time.</summary>
public sealed partial class TutorialManager : Node, ITutorialManager
{
    private readonly Queue<Tutorial.Tutorial> tutorialQueue = [];
    private Dictionary<TutorialType, Tutorial.Tutorial>? tutorials;
    /// <summary>
    /// Stays set after the tutorial ends, because StartFollowing reads NextTutorial from it;
    /// IsTutorialActive tells whether it is still running.
    /// </summary>
    private Tutorial.Tutorial? currentTutorial;

    public TutorialManager() => this.Fill().Sorted(TutorialLayers.Shade);

    public event Action? OnTutorialFullComplete;

    public event Action<Tutorial.Tutorial>? OnTutorialStarted;

    public event Action<Tutorial.Tutorial>? OnTutorialEnded;

    public event Action<Tutorial.Tutorial>? OnTutorialPrepare { add { } remove { } }

    public bool IsTutorialActive { get; private set; }

    public void Init()
    {
        if (BuiltIn.Load<TutorialDatabase>("TutorialDatabase").Tutorials is { } listed)
        {
            // All completion marks are wiped, so finished steps have to be marked again through
            // CompleteTutorialStep after Init.
            listed.ForEach(tutorial => tutorial.IsComplete = false);
            // Two entries with the same type would throw here.
            tutorials = listed.ToDictionary(tutorial => tutorial.Type);
        }

        Abandon();
        // Removed before it is added, so a repeated Init leaves one subscription and not two.
        OnTutorialFullComplete -= SendTutorialFullComplete;
        OnTutorialFullComplete += SendTutorialFullComplete;
    }

    // A start-up that runs again throws every screen away, and with them whatever a stage was pointing at.
    public void Abandon()
    {
        // Also kills the delay set in Begin, so a tutorial still waiting for its first stage does
        // not start later.
        DropStage();
        tutorialQueue.Clear();
        (currentTutorial, IsTutorialActive) = (null, false);
    }

    public bool IsTutorialComplete(TutorialType type) => tutorials?.GetValueOrDefault(type) is { IsComplete: true };

    /// <summary>
    /// Only the UI category counts: a pending Match3 or late tutorial does not stop this from being
    /// true.
    /// </summary>
    public bool IsTutorialFullComplete()
    {
        if (tutorials == null)
            return false;
        foreach (var tutorial in tutorials.Values)
        {
            if (IsPending(tutorial))
                return false;
        }

        return true;
    }

    /// <summary>
    /// An id that is not in the table changes nothing. With `isForce` the mark is set but
    /// completion of the whole set is not announced.
    /// </summary>
    public void CompleteTutorialStep(int tutorialStep, bool complete, bool isForce)
    {
        tutorials?.GetValueOrDefault((TutorialType)tutorialStep)?.IsComplete = complete;
        if (!isForce && IsTutorialFullComplete())
            OnTutorialFullComplete?.Invoke();
    }

    /// <summary>
    /// A type that is already complete is not replayed; the request passes on to whatever should
    /// follow.
    /// </summary>
    public void StartTutorial(TutorialType type)
    {
        Entry.LogFormat(LogErrorType.Debug, "Start tutorial type = {0}", type);
        if (IsTutorialComplete(type))
            StartFollowing();
        else if (GetTutorial(type) is not { } tutorial)
            return;
        else if (IsTutorialActive)
            tutorialQueue.Enqueue(tutorial);
        else
            Begin(tutorial);
    }

    private static bool IsPending(Tutorial.Tutorial tutorial) => tutorial is { Category: TutorialCategory.UI, IsComplete: false };

    private void Begin(Tutorial.Tutorial tutorial)
    {
        // Complete from its start, so that nothing asks for it again; the server hears of it only at its end.
        CompleteTutorialStep((int)tutorial.Type, complete: true, isForce: false);
        (currentTutorial, IsTutorialActive) = (tutorial, true);
        // Taps are blocked through this delay too, and StartTutorialStage keeps the block up until
        // the stage is shown.
        IsStageComing = true;
        this.Delay(tutorial.NextTutorialDelay, () =>
        {
            // First throws when no stage has order 0, so each tutorial needs one.
            StartTutorialStage(tutorial.Stages.First(stage => stage.Order == 0));
            OnTutorialStarted?.Invoke(tutorial);
        });
    }

    private void EndTutorial(Tutorial.Tutorial tutorial)
    {
        // Must be cleared before StartFollowing, or the next tutorial would be queued behind one
        // that has already ended.
        IsTutorialActive = false;
        Entry.Server.CompleteTutorialStep((int)tutorial.Type);
        OnTutorialEnded?.Invoke(tutorial);
        StartFollowing();
    }

    /// <summary>
    /// The queue goes before NextTutorial. A type queued twice runs once: by its second turn it is
    /// complete, and StartTutorial comes back here for the next.
    /// </summary>
    private void StartFollowing()
    {
        if (tutorialQueue.TryDequeue(out var queued))
            StartTutorial(queued.Type);
        else if (currentTutorial is { NextTutorial: not TutorialType.None and var next } && !IsTutorialComplete(next))
            StartTutorial(next);
    }

    private Tutorial.Tutorial? GetTutorial(TutorialType type)
    {
        var tutorial = tutorials?.GetValueOrDefault(type);
        if (tutorial == null)
            Entry.LogFormat(LogErrorType.CriticalError, "Tutorial with Type {0} does not found in tutorial's list!", type);
        return tutorial;
    }

    private void SendTutorialFullComplete()
    {
        // The event is raised again by later unforced completions, such as a Match3 tutorial begun
        // after the last UI one, so the handler removes itself to report once per Init.
        OnTutorialFullComplete -= SendTutorialFullComplete;
        Entry.Platform.Attribution.SendEvent(IAttribution.TutorialCompletion);
        Entry.Platform.Analytics.LogEvent(IAnalytics.TutorialComplete);
    }
}
