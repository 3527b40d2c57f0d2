/*
 * Photographs talks with the girls in two separate games. Intro follows a new player from the
 * opening to the first question and the notice after skipping. Visits starts from a veteran's
 * profile and shows a wrong answer, a right one, the invitation to open a fact, a girl with no
 * energy left and one more world.
 */
namespace Velmire.Rig.Screens;

public sealed class DialogTour : ITour
{
    public void Run(Studio studio)
    {
        Intro(studio);
        Visits(studio);
    }

    private static void Intro(Studio studio)
    {
        var game = studio.Start();
        studio.Shot("dialog_01_intro_opening", after: 1.5f);
        studio.Shot("dialog_02_intro_pictures", after: 6);
        game.Tap("next");
        studio.Shot("dialog_03_narrator", after: 5);
        game.TalkUntil(() => game.Shows("intro_line_2"));
        studio.Shot("dialog_04_her_line", after: 6);
        game.TalkUntil(() => game.Shows("intro_line_3"));
        studio.Shot("dialog_05_your_line", after: 4);
        game.ReadToQuestion();
        studio.Shot("dialog_06_question");
        game.Tap("skip");
        studio.Shot("dialog_07_notice");
    }

    private static void Visits(Studio studio)
    {
        var game = studio.Start(Players.Veteran, player =>
        {
            player.Girl(18).DateLevel = 2;
            player.Girl(4).DateLevel = 5;
        });
        game.OpenDialog(18);
        studio.Shot("dialog_08_visit", after: 2);

        game.Tap("talk");
        game.Tap(game.ReadToQuestion().First(answer => !answer.Choice.IsCorrect));
        studio.Shot("dialog_09_wrong_answer", after: 1.8f);
        // The first talk has to run out before "talk" can be tapped for the second.
        game.TalkUntil(() => !game.Window<UIDialogWindow>().IsDialogInProgress);

        game.Tap("talk");
        game.Tap(game.ReadToQuestion().First(answer => answer.Choice.IsCorrect));
        studio.Shot("dialog_10_right_answer", after: 2.2f);
        // Set while the dialog is still going on, so that the lines that follow reach the
        // invitation without three questions being answered.
        Entry.Profile.MainData.SelectedGirl!.CorrectQuestionAnswersCount = 3;
        game.TalkUntil(() => game.Shows("open_fact_invitation"));
        studio.Shot("dialog_11_invitation", after: 4);
        game.ReadToQuestion();
        studio.Shot("dialog_12_facts");

        // The energy is emptied after the dialog has opened, and the refresh makes the window take
        // it up.
        game.OpenDialog(4).Set(_ => Entry.Profile.MainData.SelectedGirl!.CurrentEnergy = 0).Refresh();
        studio.Shot("dialog_13_talked_out", after: 12);
        game.OpenDialog(29);
        studio.Shot("dialog_14_umbrax", after: 1);
    }
}
