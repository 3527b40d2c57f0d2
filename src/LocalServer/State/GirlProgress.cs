/*
 * Keeps what a player has reached with one girl: levels, energy, sleep, and the facts, gifts and
 * items collected. Progress measures this for a type of affection goal, StateOf turns the measure
 * into the goal's state, and HasOpened tells whether the items of a super-date level are all
 * handed in. These answers are worked out on each call, so a change to the collections shows in
 * them at once.
 */
namespace Velmire.LocalServer;

public sealed class GirlProgress
{
    public bool IsUnlocked { get; set; }
    public bool HasMet { get; set; }
    public int Zone { get; set; }
    public int Outfit { get; set; }
    public int DateLevel { get; set; }
    public int SuperDateLevel { get; set; }
    public int CorrectAnswers { get; set; }
    public EnergyMeter Energy { get; init; } = new();

    public int DatesInARow { get; set; }
    public DateTime AsleepUntil { get; set; }

    /// <summary>Dates that others went on while she slept.</summary>
    public int MissedDates { get; set; }

    public HashSet<int> Facts { get; init; } = [];
    public HashSet<int> Gifts { get; init; } = [];
    public Dictionary<GemType, int> GemLevels { get; init; } = [];
    public HashSet<int> AffectionsTaken { get; init; } = [];

    /// <summary>The items handed in, by super-date level and item id.</summary>
    public HashSet<LevelPart> SuperDateItems { get; init; } = [];

    internal int Progress(AffectionType type) => type switch
    {
        AffectionType.Facts => Facts.Count,
        AffectionType.Gifts => Gifts.Count,
        AffectionType.Personality => GemLevels.Values.Sum(),
        AffectionType.SuperDate => SuperDateLevel,
        _ => 0,
    };

    internal AffectionCompleteState StateOf(SRIStaticDataAffection goal)
    {
        // Checked first, since progress can still meet the goal after its reward was taken.
        if (AffectionsTaken.Contains(goal.id))
            return AffectionCompleteState.RewardTaken;

        return Progress(goal.type) >= goal.max_progress ? AffectionCompleteState.Complete : AffectionCompleteState.InProgress;
    }

    /// <summary>
    /// LevelPart is a record and compares by value, so a newly made one finds the saved one. A
    /// super-date level that asks for no items counts as opened.
    /// </summary>
    internal bool HasOpened(SRIStaticDataGirl girl, int superDateLevel) => girl.super_dating_items.Records()
        .Where(item => item.super_dating_level == superDateLevel)
        .All(item => SuperDateItems.Contains(new LevelPart(superDateLevel, item.item_id)));
}

/// <summary>One part of the price of a super date or of a dungeon level.</summary>
public sealed record LevelPart(int Level, int Part);
