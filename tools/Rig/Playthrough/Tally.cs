namespace Velmire.Rig.Playthrough;

/// <summary>Matches played and won.</summary>
public sealed class Tally
{
    public int Played { get; private set; }

    public int Won { get; private set; }

    public void Count(bool isWin) => (Played, Won) = (Played + 1, Won + (isWin ? 1 : 0));

    public override string ToString() => Played == 0 ? "none played" : $"{Won} of {Played} won ({100.0 * Won / Played:0}%)";
}
