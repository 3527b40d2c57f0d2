/*
 * Photographs a match board three times in each of three worlds: at rest, with a chain held, and
 * as the chain bursts. Each world gets a newly started game and a date with one girl, whose board
 * is dressed with special gems before the first picture. The pointer is then driven by hand, since
 * the second picture needs the chain still held.
 */
namespace Velmire.Rig.Screens;

/// <summary>The board of each world with a chain under the pointer, and the chain going off.</summary>
public sealed class BoardTour : ITour
{
    public void Run(Studio studio)
    {
        foreach (var (girlId, world) in new[] { (27, "qx"), (4, "quillan"), (29, "umbrax") })
        {
            var game = studio.Start(Players.Veteran, player => player.State.Counters.Dates = 3);
            var main = Entry.Profile.MainData;
            main.SelectedPowerUp = PowerUpType.Compliment | PowerUpType.RainbowGem;
            game.StartDate(girlId);
            var player = new DatePlayer(game);

            var color = (GemColor)main.SelectedGirl!.FavoriteGem;
            player.Board.CreateGem(0, 1, GemType.RemoveColumn, color);
            player.Board.CreateGem(4, 3, GemType.RemoveCross, color);
            player.Board.CreateGem(8, 5, GemType.RemoveBlock, color);
            player.Board.CreateGem(2, 0, GemType.PowerUp500Points);
            player.Board.CreateGem(6, 1, GemType.AdditionalTurn);
            player.Board.CreateGem(7, 2, GemType.RemoveTurn);
            studio.Shot($"board_{world}");

            var chain = player.FindChain();
            game.Stage.Input.Press(chain[0].WorldPosition);
            chain.ForEach(gem => game.Stage.Input.Move(gem.WorldPosition));
            studio.Shot($"board_{world}_chain");

            game.Stage.Input.Release(chain[^1].WorldPosition);
            // The wait grows with the chain: 5 gems give 0.08 * 5 + 0.25 = 0.65.
            studio.Shot($"board_{world}_burst", after: 0.08f * chain.Count + 0.25f);
        }
    }
}
