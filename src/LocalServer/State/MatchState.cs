namespace Velmire.LocalServer;

/// <summary>The match started last: a date with a girl, or a level of a dungeon. A left match is simply replaced.</summary>
public sealed record MatchState(string Id, int? GirlId = null, int? DungeonId = null, int? LevelId = null)
{
    public int ExtraTurnsBought { get; set; }
    public bool IsOver { get; set; }

    /// <summary>The answer that ended a date, as it was sent.</summary>
    public string? Result { get; set; }

    /// <summary>What a video after a won date would pay again.</summary>
    public int CoinsToDouble { get; set; }

    /// <summary>Whether a video would give back the energy of a lost date.</summary>
    public bool IsRefundable { get; set; }
}

/// <summary>The talk started last, and what of it has been paid.</summary>
public sealed record TalkState(int GirlId)
{
    public HashSet<int> AnsweredQuestions { get; init; } = [];
    public bool HasUnpaidFact { get; set; }
}
