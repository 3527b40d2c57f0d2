namespace Velmire.Game.Match3;

/// <summary>The weighted choice of a new gem for one cell.</summary>
/// <param name="Candidates">The colours come first, so that they keep their ranges whatever is on the board.</param>
/// <param name="IsUpperHalf">Point gems appear only there, and have to be brought down.</param>
/// <param name="OnBoard">The point gems on the board; there is at most one of each.</param>
/// <param name="FlirtPercent">Makes point gems more likely.</param>
public sealed record GemDraw(IReadOnlyList<Gem> Candidates, bool IsUpperHalf, PowerUpType OnBoard, float FlirtPercent)
{
    public int TotalWeight => Allowed.Where(gem => !IsOnBoard(gem)).Sum(WeightOf);

    private IEnumerable<Gem> Allowed => Candidates.Where(gem => IsUpperHalf || !gem.Type.IsPointGem());

    /// <param name="roll">Gives a whole number from 0 up to, not including, its argument.</param>
    public Gem? Choose(Func<int, int> roll)
    {
        var total = TotalWeight;
        // With nothing else to land on, drawing again would never end.
        if (Allowed.FirstOrDefault() is not { } first || IsOnBoard(first))
            return Allowed.FirstOrDefault(gem => !IsOnBoard(gem));

        Gem? chosen;
        do
            chosen = At(roll(total));
        while (chosen != null && IsOnBoard(chosen));
        return chosen;
    }

    private Gem? At(int roll)
    {
        var sum = 0;
        return Allowed.FirstOrDefault(gem => roll <= (sum += WeightOf(gem)));
    }

    private int WeightOf(Gem gem) =>
        gem.Type.IsPointGem() && !IsOnBoard(gem) ? gem.Weight + (int)(FlirtPercent * gem.Weight / 100) : gem.Weight;

    private bool IsOnBoard(Gem gem) => (OnBoard & gem.Type.PointPowerUp()) != 0;
}
