namespace Velmire.Game.Tests.Match3;

/// <summary>A date with Mira whose board a test lays out by hand, and whose goal is out of reach.</summary>
public abstract class BoardScenario : IDisposable
{
    private GameRig? rig;

    protected GameRig Game => rig!;

    protected DatePlayer Player => new(Game);

    protected MainField Board => Player.Board;

    protected static Match3Data Match => Entry.Profile.Match3Data;

    public void Dispose()
    {
        rig?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(PowerUpType powerUps = PowerUpType.None, int seed = 1, Action<LocalServer.Player>? change = null)
    {
        rig = new GameRig(seed, Players.Veteran, player => player.State.Counters.Dates = 3, change ?? (_ => { }));
        rig.LaunchAndLoad();
        Entry.Profile.MainData.SelectedPowerUp = powerUps;
        rig.StartDate().GoalScore = int.MaxValue;
    }

    /// <summary>Covers the board with three colours so that no two alike touch, and there is no red.</summary>
    protected void StartWithoutMoves(PowerUpType powerUps = PowerUpType.None)
    {
        Start(powerUps);
        foreach (var cell in Board.Cells)
            Board.CreateGem(cell.Column, cell.Row, GemType.Green + (cell.Row + cell.Column % 2) % 3);
    }

    protected GemElement[] Put(GemType type, params (int Column, int Row)[] places) =>
        [.. places.Select(place => Put(type, GemColor.None, place))];

    protected GemElement Put(GemType type, GemColor color, (int Column, int Row) place)
    {
        Board.CreateGem(place.Column, place.Row, type, color);
        return At(place.Column, place.Row);
    }

    protected GemElement At(int column, int row) => Board.GetCell(column, row).CurrentGem!;

    /// <summary>Presses the first gem, unless the button is held already, and moves over the others within one frame.</summary>
    protected void Hold(params GemElement[] gems)
    {
        if (!Input.IsHeld)
            Game.Stage.Input.Press(gems[0].WorldPosition);
        foreach (var gem in gems)
            Game.Stage.Input.Move(gem.WorldPosition);
        Game.Step();
    }

    protected void Release()
    {
        Game.Stage.Input.Release(Input.Position);
        Game.Step();
    }

    protected int Count(GemState state) => Board.Cells.Count(cell => cell.CurrentState == state);

    protected int Count(GemType type) => Board.Cells.Count(cell => cell.CurrentGem?.Info.Type == type);
}
