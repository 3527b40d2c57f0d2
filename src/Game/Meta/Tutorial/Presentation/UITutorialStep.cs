namespace Velmire.Tutorial;

/// <summary>The tutor and her words for one stage, over a shade that only the highlighted control rises through.</summary>
public sealed partial class UITutorialStep : Node
{
    private int currentTutorialText;

    public TutorialStage Stage { get; private set; } = null!;

    /// <summary>The highlight that has answered this stage.</summary>
    public UITutorialElement? Target { get; set; }

    private bool IsReadOnly => Stage.CompleteType == TutorialStageCompleteType.Step;

    public void Init(TutorialStage stage)
    {
        Stage = stage;
        if (stage.tutorialLocalizationKeys is [{ Length: > 0 } key, ..])
            text.SetLocalizationKey(key);
        button.Active = IsReadOnly;
        if (Entry.Content.FindGirl(TutorialManager.TutorId) is { } tutor)
            spawner.Present(tutor);

        var tutorials = Entry.Tutorial;
        tutorials.OnTutorialStageEnded += OnTutorialStageEnded;
        Destroyed += () => tutorials.OnTutorialStageEnded -= OnTutorialStageEnded;
        PlayEntrance(afterPause: stage.StartStageOffset > 0);
    }

    /// <summary>Counts a page of the text as read, and goes on after the last.</summary>
    public void OnCompletePrinting(ReplicInfo? info)
    {
        if (currentTutorialText < Stage.tutorialLocalizationKeys.Count)
            this.Delay(currentTutorialText == 0 ? Stage.textAppearOffset : 0, () => currentTutorialText++);
        else
            OnButtonClick();
    }

    // While the control she asks for cannot be used, say under a notice from the server, she must not be in the way.
    protected override void OnUpdate() => overlay.Active = IsReadOnly || Target is { IsReachable: true };

    private void OnButtonClick()
    {
        if (IsReadOnly && !IsDestroyPending)
            Entry.Tutorial.NextTutorialStage();
    }

    private void OnTutorialStageEnded(TutorialStage ended)
    {
        if (ended.Id == Stage.Id)
            Destroy();
    }
}
