/*
 * Runs a match out of turns and follows the offer of extra moves, whether it is paid for, declined
 * or beyond the player's means. PlayLastTurn leads to the offer, and AssertLost checks that
 * exactly one finished game was sent, as a loss.
 */
namespace Velmire.Game.Tests.Match3;

public class OutOfTurnsTests : BoardScenario
{
    [Fact]
    public void Moves_are_bought_at_a_rising_price_and_declining_loses()
    {
        Start();
        var (crystals, price) = (Game.Saved.Crystals, Entry.Content.Profile.ExtraMovesCost);

        for (var purchase = 0; purchase < 2; purchase++)
        {
            PlayLastTurn();
            Game.Tap("pay");
            Game.Settle();
            Assert.Equal((5, 5, true), (Match.TurnsLeft, Match.VisualTurnsLeft, Match.Interactable));
        }

        // The second purchase costs half as much again, in whole crystals.
        Assert.Equal(crystals - price - price * 3 / 2, Game.Saved.Crystals);
        PlayLastTurn();
        Game.ClosePopup();
        AssertLost();
    }

    [Fact]
    public void Without_crystals_the_shop_opens_and_leaving_it_loses()
    {
        Start(change: Players.Broke);
        PlayLastTurn();
        Game.Tap("pay");
        Game.Until(() => Game.TopPopup is not (null or UIExtraMovesPopup));
        // The match must still stand under the shop.
        Assert.NotEmpty(Board.Cells);

        Game.ClosePopup();
        AssertLost();
        Assert.Empty(Game.Actions(ActionNames.BuyExtraTurns));
    }

    private void PlayLastTurn()
    {
        // Otherwise a gem that changes the number of turns could keep the last turn from being the
        // last.
        Match.Gems.RemoveAll(gem => gem.Type.ChangesTurns());
        Match.TurnsLeft = 1;
        Player.PlayToEnd();
        Game.Popup<UIExtraMovesPopup>();
        Assert.False(Match.Interactable);
    }

    private void AssertLost()
    {
        Game.Settle();
        Assert.False((bool)Assert.Single(Game.Actions(ActionNames.CompleteGame))["is_win"]!);
    }
}
