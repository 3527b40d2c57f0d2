namespace Velmire.Rig;

/// <summary>How hard a player looks at the board before a move.</summary>
/// <param name="Glances">How many chains are compared. They start wherever the eye happens to fall.</param>
/// <param name="Patience">How many gems are tried from one start before the best so far will do.</param>
/// <param name="KnowsTastes">Whether hearts, feathers and her favourite colour count for more than sheer length.</param>
public sealed record Eye(int Glances, int Patience, bool KnowsTastes = true)
{
    /// <summary>Searches the whole board.</summary>
    public static readonly Eye Keen = new(int.MaxValue, 400);

    /// <summary>Sees a good long chain, but seldom the best. The goals are set for this player.</summary>
    public static readonly Eye Casual = new(Glances: 5, Patience: 8);

    /// <summary>Takes the longer of the first two chains that show, five gems at the most.</summary>
    public static readonly Eye Novice = new(Glances: 2, Patience: 4, KnowsTastes: false);
}
