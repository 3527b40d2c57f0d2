/*
 * Plays sixty random turns for each seed, with every power-up selected, and checks after each one
 * that the board has settled properly. The seed drives both the game and the test's own choices,
 * so that a failing run can be repeated.
 */
namespace Velmire.Game.Tests.Match3;

public class RandomPlayTests : BoardScenario
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void After_every_turn_the_board_is_full_has_a_move_and_is_open(int seed)
    {
        var everything = Enum.GetValues<PowerUpType>().Aggregate((all, one) => all | one);
        Start(everything, seed, player => Enumerable.Range(11, 7).ToList().ForEach(item => player.AddItem(item, 1)));
        // Far more turns than the sixty played, so that the match cannot end midway.
        Match.TurnsLeft = Match.VisualTurnsLeft = 1000;
        var random = new Random(seed);

        for (var turn = 1; turn <= 60; turn++)
        {
            var player = new DatePlayer(Game) { MaxChain = random.Next(3, 16) };
            var chain = player.FindChain();
            // Up to 20 units off centre, the pointer must still hit each gem.
            Game.Drag([.. chain.Select(gem => gem.WorldPosition + new Vector2(random.Next(-20, 21), random.Next(-20, 21)))]);
            Game.Pass(random.NextSingle() / 2);
            // A stray swipe while the turn may still be resolving must not count as a turn.
            Game.Swipe(Anywhere(), Anywhere());
            player.WaitForTurn();

            Assert.Equal(turn, Match.TotalTurnsInGame);
            Assert.All(Board.Cells, cell =>
            {
                var gem = Assert.Single(cell.FindAll<GemElement>());
                Assert.Equal((gem, cell), (cell.CurrentGem, gem.Cell));
                Assert.Equal((Vector2.Zero, GemState.None), (gem.Position, gem.CurrentState));
                Assert.False(cell.IsBottom && gem.Info.Type.IsHarvested());
            });
            Assert.All(Enum.GetValues<GemType>().Where(type => type.IsPointGem() || type == GemType.PowerUpRainbowGem),
                type => Assert.InRange(Count(type), 0, 1));
            Assert.False(Board.CheckDeadLocks());
            Assert.True(Match.Interactable);
        }

        // The displayed score and turns lag behind the real ones and need time to catch up.
        Game.Pass(2);
        Assert.Equal((Match.Score, Match.TurnsLeft), (Match.VisualScore, Match.VisualTurnsLeft));
        Assert.Empty(Game.All<LinkElement>());

        Vector2 Anywhere() => Board.Cells[random.Next(Board.Cells.Count)].WorldPosition;
    }
}
