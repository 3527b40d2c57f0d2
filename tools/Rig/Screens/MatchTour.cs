/*
 * Photographs a match from its start popup to its results, along with leaving, extra moves, tips,
 * a super date, a failed save and the console. Most of it runs in one game, where each match has
 * to be left or ended before the next begins; the last picture starts a new player's game. Results
 * are called up directly, so no match is played to its end.
 */
namespace Velmire.Rig.Screens;

public sealed class MatchTour : ITour
{
    public void Run(Studio studio)
    {
        var game = studio.Start(Players.Veteran, player => player.AddItem(15, 2), player => player.Girl(27).DateLevel = 2);
        game.DismissPopups();
        Dates.Choose(27);
        Entry.Popups.ShowPopup(UIpopupType.StartMatchPopup, new StartMatchPopupData(MatchGameMode.Game, IsClosable: true));
        game.Tap("take_Compliment");
        studio.Shot("match_start");
        game.Tap("start_match_button");

        ShowWorld(studio, game, 4, "quillan");
        game.Tap("back");
        studio.Shot("match_leave");
        game.Tap("leave_match_leave");

        ShowWorld(studio, game, 30, "umbrax");
        // The popup gets made-up figures, 240 points short and a price of 10, so the board need
        // not run out of turns.
        Entry.Popups.ShowPopup(UIpopupType.ExtraMovesPopup, new ExtraMovesInfo { scoreLeft = 240, cost = 10 });
        studio.Shot("match_extra_moves");
        game.ClosePopup();
        Entry.Match3.ShowGameResults(false);
        studio.Shot("match_lost");
        game.Tap("result_continue");
        studio.Shot("match_tips_skills");
        game.Tap("next");
        studio.Shot("match_tips");
        game.Tap("next");
        studio.Shot("match_tips_power_ups");

        ShowWorld(studio, game, 27, "qx");
        // A chain of at most 7 gems is dragged in one go, and the short wait catches the numbers
        // while they show.
        game.Drag([.. new DatePlayer(game) { MaxChain = 7 }.FindChain().Select(gem => gem.WorldPosition)]);
        studio.Shot("match_numbers", after: 0.6f);
        Entry.Match3.ShowGameResults(true);
        studio.Shot("match_won", after: 1.2f);
        Entry.Popups.HideAll();

        Dates.Choose(12);
        Entry.Match3.StartGame(MatchGameMode.SuperGame);
        studio.Shot("match_super_date_opening", after: 0.9f);
        // The refusal must be in place before the win is declared, since that is when the result
        // is sent.
        game.Network.Break("complete_game", Fault.Refusal);
        Entry.Match3.ShowGameResults(true);
        studio.Shot("match_not_saved");
        game.Find<TestConsole>().SetActive(true);
        game.Type("help");
        game.Strike(Key.Enter);
        studio.Shot("match_console");

        // The variable moves to a game without a prepared profile, which leads from the skipped
        // intro into the first match.
        game = studio.Start();
        game.Tap("skip");
        game.ConfirmPopup();
        game.Window<UIMatch3Window>();
        studio.Shot("match_first", after: 2.5f);
    }

    private static void ShowWorld(Studio studio, GameRig game, int girlId, string world)
    {
        game.StartDate(girlId);
        new DatePlayer(game) { MaxChain = 8 }.PlayTurn();
        // Reporting a turn directly prompts her remark; the picture then waits for a bubble whose
        // text is fully printed.
        Entry.Match3.TurnEnded(12);
        game.Find<UIReplicaElement>(bubble => bubble.State == PrintingState.FullText);
        studio.Shot($"match_{world}", after: 0.05f);
    }
}
