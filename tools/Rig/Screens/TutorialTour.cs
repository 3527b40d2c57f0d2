/*
 * Plays the tutorial from a new game and pictures each stage as OnStage reports it, then starts
 * the remaining match lessons one by one and pictures the help popup.
 */
namespace Velmire.Rig.Screens;

public sealed class TutorialTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Start();
        // Shared by all the lessons, so names keep counting: tutorial_01, tutorial_02 and on.
        var count = 0;
        var newcomer = new TutorialPlayer(game)
        {
            OnStage = stage => studio.Shot($"tutorial_{++count:00}_{Studio.NameOf(stage.Id)}"),
        };
        newcomer.PlayToEnd();
        game.DismissPopups();

        // The lessons that his boards did not happen to call for.
        foreach (var type in Enum.GetValues<TutorialType>())
        {
            if (type is < TutorialType.Match3StartMatch or > TutorialType.Match3AppearMinusTurnGem)
                continue;
            Entry.Tutorial.StartTutorial(type);
            newcomer.PlayToEnd();
        }

        game.Pass(6);
        Entry.Popups.ShowPopup(UIpopupType.TutorialPopup);
        studio.Shot("tutorial_help");
    }
}
