/*
 * Searches depth first from one starting gem after another and keeps the chain with the highest
 * total worth. Find chooses the starts and spends the glances, while Extend grows and shrinks the
 * shared path and records the best. Since best and bestWorth are not reset, each search needs a
 * new finder.
 */
namespace Velmire.Rig;

/// <summary>Looks for a good chain among the gems that take input. It gives up early, as a player does.</summary>
internal sealed class ChainFinder(Func<GemElement, float> worth, int maxLength, Eye eye)
{
    private readonly List<GemElement> path = [];
    private List<GemElement> best = [];
    private float bestWorth;
    private int stepsLeft;
    private bool sawChain;

    /// <summary>Empty when there is no move.</summary>
    public List<GemElement> Find(MainField board)
    {
        var starts = Playable(board.Cells).ToList();
        var glancesLeft = eye.Glances;
        while (starts.Count > 0 && glancesLeft > 0)
        {
            // Once the glances left cover the remaining starts, all of them will be tried, so
            // random picking is needed only before that.
            var start = glancesLeft < starts.Count ? Chance.Pick(starts) : starts[0];
            starts.Remove(start);
            (stepsLeft, sawChain) = (eye.Patience, false);
            Extend(start, 0);
            // A start that never reached the shortest chain costs no glance, so dead ends do not
            // use up the search.
            glancesLeft -= sawChain ? 1 : 0;
        }

        return best;
    }

    private static IEnumerable<GemElement> Playable(IEnumerable<FieldCell> cells) =>
        cells.Select(cell => cell.CurrentGem).OfType<GemElement>().Where(gem => gem.Info.IsInteractable && gem.AcceptsInput);

    /// <summary>
    /// Only neighbours in the chain are compared, so All can join two different colours.
    /// </summary>
    private static bool Links(GemColor a, GemColor b) => a == b || a == GemColor.All || b == GemColor.All;

    private void Extend(GemElement gem, float sum)
    {
        path.Add(gem);
        sum += eye.KnowsTastes ? worth(gem) : 1;
        sawChain |= path.Count >= ChainRules.ShortestChain;
        // The path is copied because it goes on changing. A tie keeps the earlier chain.
        if (path.Count >= ChainRules.ShortestChain && sum > bestWorth)
            (best, bestWorth) = ([.. path], sum);

        foreach (var next in Playable(gem.Cell.Neighbours))
        {
            // The step is counted last, so only a gem that could be linked uses one. With a
            // Patience of 4, a chain has at most five gems.
            if (path.Count < maxLength && Links(gem.GemColor, next.GemColor) && !path.Contains(next) && stepsLeft-- > 0)
                Extend(next, sum);
        }

        path.RemoveAt(path.Count - 1);
    }
}
