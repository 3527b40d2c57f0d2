namespace Velmire.Game.Match3;

public abstract partial class GemElement
{
    private TutorialType tutorialToHighlight;
    private bool stayTutorialHighlight;

    public void Highlight(bool isOn)
    {
        highlight.Active = isOn;
        if (!isOn)
            (highlight.SortingOrder, Icon.SortingOrder) = (null, null);
    }

    /// <summary>Lifts the gem through the tutorial's shade.</summary>
    /// <param name="stayHighlight">It stays lit when that tutorial ends, and takes input though the board is locked.</param>
    public void Highlight(TutorialType type, int sortingOrder, bool stayHighlight)
    {
        (tutorialToHighlight, stayTutorialHighlight) = (type, stayHighlight);
        (highlight.SortingOrder, Icon.SortingOrder) = (sortingOrder, sortingOrder + 1);
        Highlight(true);
    }

    /// <summary>Makes it a gem like any other again.</summary>
    public void ResetTutorial()
    {
        stayTutorialHighlight = false;
        Highlight(false);
    }

    public void OnTutorialStarted(TutorialType type)
    {
        if (Info.Type.AppearTutorial() == type)
            Highlight(type, BoardLayers.Tutorial, false);
    }

    public void OnTutorialEnded(TutorialType type)
    {
        if (type != TutorialType.Match3StartMatch || (type == tutorialToHighlight && !stayTutorialHighlight))
            Highlight(false);
    }
}
