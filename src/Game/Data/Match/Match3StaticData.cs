namespace Velmire.Data;

/// <summary>The balance of a match. Only the levels come from the server.</summary>
public sealed class Match3StaticData
{
    public int MaxTurns = 13;

    /// <summary>Hearts count up to this Velmire level; the player's Velmire skill adds more.</summary>
    public int DefaultVelmireLevelLimit = 2;
    public List<VelmireLevel> VelmireLevels = [];
}
