namespace Velmire.Rig.Playthrough;

/// <summary>Matches played and won, and by how much.</summary>
public sealed class Tally
{
    private readonly List<int> movesToSpare = [];
    private readonly List<float> shareOfGoal = [];

    public int Played { get; private set; }

    public int Won { get; private set; }

    public void Count(bool isWin) => (Played, Won) = (Played + 1, Won + (isWin ? 1 : 0));

    /// <summary>Counts a match with the moves left on a win, or the part of the goal reached on a loss.</summary>
    public void Count(Match3Data match)
    {
        var isWin = match.Score >= match.GoalScore;
        Count(isWin);
        if (isWin)
            movesToSpare.Add(match.TurnsLeft);
        else
            shareOfGoal.Add((float)match.Score / Math.Max(1, match.GoalScore));
    }

    public override string ToString()
    {
        if (Played == 0)
            return "none played";
        var text = $"{Won} of {Played} won ({100.0 * Won / Played:0}%)";
        if (movesToSpare.Count > 0)
            text += $", {movesToSpare.Average():0.0} moves to spare (median {Median(movesToSpare):0})";
        if (shareOfGoal.Count > 0)
            text += $", losses reach {100 * shareOfGoal.Average():0}% of the goal";
        return text;
    }

    private static float Median(List<int> values) => values.Order().ElementAt(values.Count / 2);
}
