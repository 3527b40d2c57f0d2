namespace Velmire.Rig;

/// <summary>Looks for a good chain among the gems that take input. It gives up early, as a player does.</summary>
internal sealed class ChainFinder(Func<GemElement, float> worth, int maxLength)
{
    private const int StepsPerStart = 400;

    private readonly List<GemElement> path = [];
    private List<GemElement> best = [];
    private float bestWorth;
    private int stepsLeft;

    /// <summary>Empty when there is no move.</summary>
    public List<GemElement> Find(MainField board)
    {
        foreach (var start in Playable(board.Cells))
        {
            stepsLeft = StepsPerStart;
            Extend(start, 0);
        }

        return best;
    }

    private static IEnumerable<GemElement> Playable(IEnumerable<FieldCell> cells) =>
        cells.Select(cell => cell.CurrentGem).OfType<GemElement>().Where(gem => gem.Info.IsInteractable && gem.AcceptsInput);

    private static bool Links(GemColor a, GemColor b) => a == b || a == GemColor.All || b == GemColor.All;

    private void Extend(GemElement gem, float sum)
    {
        path.Add(gem);
        sum += worth(gem);
        if (path.Count >= ChainRules.ShortestChain && sum > bestWorth)
            (best, bestWorth) = ([.. path], sum);

        foreach (var next in Playable(gem.Cell.Neighbours))
        {
            if (path.Count < maxLength && Links(gem.GemColor, next.GemColor) && !path.Contains(next) && stepsLeft-- > 0)
                Extend(next, sum);
        }

        path.RemoveAt(path.Count - 1);
    }
}
