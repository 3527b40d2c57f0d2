/*
 * Breaks the requests that open and close a date and checks that the player can recover without
 * paying or earning twice. Faults are set on the game's network by action name before the date
 * step that sends the request, and the result is then forced with ShowGameResults instead of
 * playing the match out. The checks compare what was sent, what the server saved and what the
 * client holds.
 */
using System.Text.Json.Nodes;

namespace Velmire.Game.Tests.Match3;

public sealed class DateFailureTests
{
    /// <summary>
    /// In one case the request never arrives, in the other the server handles it and only its
    /// answer is lost. The second would pay twice if the retry came under a new match id.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_result_that_failed_is_sent_again_under_the_same_id_and_pays_once(bool reachedTheServer)
    {
        using var game = GameRig.Start(Players.Veteran);
        game.Tolerate("could not be reached");
        game.StartDate(27);
        if (reachedTheServer)
            game.Network.Rewrite("complete_game", answer => LoseFirstAnswer(game, answer));
        else
            game.Network.Break("complete_game", Fault.NoConnection, times: 1);

        Entry.Match3.ShowGameResults(true);
        // A lost connection brings up a popup of its own, which has to be confirmed before the
        // retry can be tapped.
        if (!reachedTheServer)
            game.ConfirmPopup();
        game.Tap("confirm");
        game.Popup<UIMatch3ResultPopup>();

        var sent = game.Actions("complete_game");
        Assert.Equal(2, sent.Count);
        Assert.Equal((string?)sent[0]["match_id"], (string?)sent[1]["match_id"]);
        Assert.Equal(1, Entry.Content.FindGirl(27)!.CurrentDate);
        Assert.Equal(50_000 + Entry.Content.Consts.WinGameSoftReward, game.Saved.Coins);
    }

    /// <summary>
    /// The start fails either by refusal or by an answer emptied of its items. Closing the date
    /// then fails once too, and after the retry start_game has been sent twice while the energy has
    /// dropped by 4 only once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_date_whose_start_was_lost_is_saved_by_the_retry_and_costs_its_energy_once(bool reachedTheServer)
    {
        using var game = GameRig.Start(Players.Veteran);
        var energy = Entry.Profile.MainData.EnergyCount;
        if (reachedTheServer)
            game.Network.Rewrite("start_game", answer => answer["items"] = new JsonArray());
        else
            game.Network.Break("start_game", Fault.Refusal);
        game.StartDate(27);
        // Lifts the fault on start_game, which had no limit, so that the repeated start can
        // succeed.
        game.Network.Mend();
        game.Network.Break("complete_game", Fault.Refusal, times: 1);

        Entry.Match3.ShowGameResults(true);
        game.Tap("confirm");
        game.Popup<UIMatch3ResultPopup>();
        Assert.Equal((2, 1), (game.Actions("start_game").Count, game.Saved.Girls[27].DateLevel));
        Assert.Equal(energy - 4, Entry.Profile.MainData.EnergyCount);
    }

    [Fact]
    public void A_refused_result_offers_the_way_back_to_the_map()
    {
        using var game = GameRig.Start(Players.Veteran);
        var match = game.StartDate(27);
        // Without a times limit the refusal lasts, so cancelling is the way out that is tested.
        game.Network.Break("complete_game", Fault.Refusal);
        Entry.Match3.ShowGameResults(true);
        game.Tap("cancel");
        game.Window<UIMainMenuWindow>();
        Assert.False(match.IsMatch3Active || Entry.UI.IsLocked);
    }

    [Theory]
    [InlineData("start_game")]
    [InlineData("complete_game")]
    public void Technical_works_end_the_match_and_leave_the_screen_usable(string action)
    {
        using var game = GameRig.Start(Players.Veteran);
        game.DismissPopups();
        game.Network.Break(action, Fault.TechnicalWorks, times: 1);
        Dates.Choose(27);
        Entry.Match3.StartGame(MatchGameMode.Game);
        game.Settle();
        // Called in both cases. When start_game already met the technical works, this must not put
        // a result popup on top, which the single open popup below confirms.
        Entry.Match3.ShowGameResults(true);

        game.Popup<UITechnicalWorksPopup>();
        Assert.False(Entry.UI.IsLocked);
        game.Pass(3);
        Assert.Single(game.OpenPopups);
        Assert.False(Entry.Profile.Match3Data.Interactable);
        game.ConfirmPopup();
        game.UntilLoaded();

        // The fault was limited to one request, so a new date after the reload must start and
        // accept a turn.
        var match = game.StartDate(27);
        new DatePlayer(game) { MaxChain = 3 }.PlayTurn();
        Assert.Equal(1, match.TotalTurnsInGame);
    }

    private static void LoseFirstAnswer(GameRig game, JsonNode answer)
    {
        // The current request is already in the list when its answer is rewritten, so the count is
        // 1 for the first answer and the retry's answer passes unchanged.
        if (game.Actions("complete_game").Count == 1)
            answer["items"] = null;
    }
}
