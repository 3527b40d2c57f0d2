namespace Velmire.Game.Match3;

/// <summary>The arithmetic around a match: its goal, its turns and the price of more.</summary>
public static class MatchRules
{
    public const int maxScore = 100000;

    private const double ExtraMovesGrowth = 1.5;

    /// <summary>The goal grows with everything the player has won, so that it keeps pace with the skills.</summary>
    public static int Goal(Content content, CharacterStaticData girl, DateData date)
    {
        var (profile, consts) = (content.Profile, content.Consts);
        if (!profile.IsFirstScenarioComplete)
            return StaticConsts.FIRST_GAME_GOAL;

        // A loop rather than a query over numbers, whose code would be compiled on the frame that opens the board.
        var bestSuperDate = content.Girls.Count > 0 ? int.MinValue : 0;
        foreach (var other in content.Girls)
            bestSuperDate = Math.Max(bestSuperDate, other.CurrentSuperDate);
        var goal = consts.SuccessfullDateModifier * profile.MatchWinWithoutFarmCount + date.GoalScore;
        goal += consts.FarmCountModifier * profile.FarmCount;
        goal *= girl.GirlModifier;
        goal += consts.SuccessfullSuperDateLevelModifier * bestSuperDate;
        goal += girl.GiftModifier * girl.Gifts.Count(gift => gift.Owned);
        return (int)MathF.Min(goal, maxScore);
    }

    public static int Turns(Content content) =>
        content.Match3Data.MaxTurns + (int)(content.GetUserSkill(UserSkillType.Moves)?.CurrentUpgradeLevel?.ScoreMultiplyer ?? 0);

    /// <summary>The highest Velmire level at which hearts still count.</summary>
    public static int VelmireLevelLimit(Content content) =>
        content.Match3Data.DefaultVelmireLevelLimit
        + (int)(content.GetUserSkill(UserSkillType.Velmire)?.CurrentUpgradeLevel?.ExtraModifier ?? 0);

    /// <summary>The crystals that extra moves cost after so many earlier purchases in the same match.</summary>
    public static int ExtraMovesPrice(int baseCost, int purchases) => (int)(baseCost * Math.Pow(ExtraMovesGrowth, purchases));

    public static int GetSpentCrystallsCount(int baseCost, int purchases) =>
        Enumerable.Range(0, purchases).Sum(earlier => ExtraMovesPrice(baseCost, earlier));

    // A loop rather than a query, which is compiled on the frame that shows the result.
    public static int TopSuperDateLevel(CharacterStaticData girl)
    {
        var top = 0;
        foreach (var date in girl.SuperDateData)
            top = Math.Max(top, date.Level);
        return top;
    }

    /// <summary>Super dates and the dungeon are played without hearts and turn gems.</summary>
    public static bool IsOrdinaryDate(this MatchGameMode mode) =>
        mode is MatchGameMode.Game or MatchGameMode.FirstGame or MatchGameMode.Tutorial;

    public static bool IsUsable(PowerUpUsageType usage, MatchGameMode mode) =>
        usage == PowerUpUsageType.All || (usage == PowerUpUsageType.SuperDate) == (mode == MatchGameMode.SuperGame);
}
