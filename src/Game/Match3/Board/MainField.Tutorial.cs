/*
 * Passes tutorial start and end events on to the gems in the cells, and at stage Intro3 takes away
 * input and highlights one group to chain. The handlers stay subscribed across matches, until the
 * board is destroyed.
 */
namespace Velmire.Game.Match3;

// Pointing gems out while a tutorial speaks of them.
public sealed partial class MainField
{
    private bool watchesTutorial;

    private void WatchTutorial()
    {
        // Init comes here for every match; a second subscription would run each handler twice.
        if (watchesTutorial)
            return;
        watchesTutorial = true;
        var tutorials = Entry.Tutorial;
        tutorials.OnTutorialStageStarted += OnTutorialStageStarted;
        tutorials.OnTutorialStarted += OnTutorialStarted;
        tutorials.OnTutorialEnded += OnTutorialEnded;
        // The events hold references to this board, so they must let go of it when it is
        // destroyed.
        Destroyed += () =>
        {
            tutorials.OnTutorialStageStarted -= OnTutorialStageStarted;
            tutorials.OnTutorialStarted -= OnTutorialStarted;
            tutorials.OnTutorialEnded -= OnTutorialEnded;
        };
    }

    private void OnTutorialStarted(Tutorial.Tutorial tutorial)
    {
        if (Entry.Tutorial.IsTutorialFullComplete())
            return;
        foreach (var gem in Gems)
            gem.OnTutorialStarted(tutorial.Type);
    }

    private void OnTutorialEnded(Tutorial.Tutorial tutorial)
    {
        foreach (var gem in Gems)
            gem.OnTutorialEnded(tutorial.Type);
    }

    /// <summary>When the tutor asks for the first chain, only one group of gems is left open.</summary>
    public void OnTutorialStageStarted(TutorialStage stage)
    {
        if (stage.Id != TutorialStageType.Intro3 || IsCleared)
            return;
        match.Interactable = false;
        Run(FindGemToHighlight());
    }

    private IEnumerator FindGemToHighlight()
    {
        List<GemElement>? group;
        // A group of the girl's unfavourite gem will not do, so the board is rebuilt and searched
        // again until another kind of group turns up.
        while ((group = PlayableGroups().FirstOrDefault(found => found[0].Info.Type != girl.UnfavoriteGem)) == null)
        {
            yield return Rebuild();
            yield return null;
        }

        foreach (var gem in group)
            gem.Highlight(TutorialType.Match3StartMatch, BoardLayers.Tutorial, stayHighlight: true);
    }

    private void UnHighlightTutorialGems() => gemsPool.ForEach(gem => gem.ResetTutorial());
}
