/*
 * Builds analytics records from the live profile, the match record and the selected girl. Current
 * makes the base record, Finished adds the rewards to it, and Left makes a shorter one for a match
 * that was walked out on. Nothing is stored here, so a record must be built while the match and
 * the girl are still the ones it is about, and Finished after the new levels have arrived.
 */
namespace Velmire.Game.Match3;

/// <summary>The analytics records of the running match.</summary>
internal static class MatchReport
{
    /// <summary>
    /// CompleteDate sends this same zone with the result, so the server and the analytics agree on
    /// it.
    /// </summary>
    public static int ZoneId => Entry.Profile.MainData.SelectedZone?.ZoneInfo.Id ?? Girl.CurrentZone;

    private static Match3Data Match => Entry.Profile.Match3Data;

    private static CharacterStaticData Girl => Entry.Profile.MainData.SelectedGirl!;

    private static bool IsSuperDate => Match.GameMode == MatchGameMode.SuperGame;

    private static int TopLevel => IsSuperDate ? MatchRules.TopSuperDateLevel(Girl) : StaticConsts.MAX_DATE_LEVEL;

    private static int CurrentLevel => IsSuperDate ? Girl.CurrentSuperDate : Girl.CurrentDate;

    /// <summary>
    /// First, tutorial and dungeon matches are never reported as farming, whatever the girl's
    /// level.
    /// </summary>
    private static bool CanBeFarmed => Match.GameMode is MatchGameMode.Game or MatchGameMode.SuperGame;

    /// <summary>
    /// A loss at level 3 is reported as date_level 4, the level that was tried, unless 3 is already
    /// the top. The farm flag looks at the level from before the match: if the top were 5, a win
    /// from 4 to 5 would not be farming, but the next one would. Spent crystals are summed per
    /// purchase, so a base cost of 10 bought twice gives 10 + 15 = 25.
    /// </summary>
    public static AnalyticCompleteMatchData Current(bool isWin)
    {
        var profile = Entry.Content.Profile;
        return new AnalyticCompleteMatchData
        {
            is_win = isWin,
            girl_id = Girl.Id,
            game_type = IsSuperDate ? 1 : 0,
            current_date_count = profile.CurrentDateCount,
            current_win_date_count = profile.MatchWinCount,
            current_win_date_without_farm_count = profile.MatchWinWithoutFarmCount,
            current_superdate_count = (int)profile.CurrentSuperDateCount,
            current_superdate_without_farm_count = (int)profile.CurrentSuperDateCountWithoutFarm,
            current_date_without_farm_count = (int)profile.CurrentDateWithoutFarm,
            // A win has already raised her level to the one that was played.
            date_level = isWin || CurrentLevel == TopLevel ? CurrentLevel : CurrentLevel + 1,
            zone_id = ZoneId,
            s_extra_turns_crystalls = MatchRules.GetSpentCrystallsCount(profile.ExtraMovesCost, Match.BuyTurnsPower),
            item_id_reward = -1,
            turn_left_count = Match.TurnsLeft,
            score_count = Match.Score,
            goal_score = Match.GoalScore,
            n_extra_turns = Match.BuyTurnsPower,
            match_id = Entry.Storage.GetString(StorageKeys.CurrentMatchId),
            is_farm = CanBeFarmed && (IsSuperDate ? Girl.PreviousSuperDate : Girl.PreviousDate) >= TopLevel,
            turns_count = Match.TotalTurnsInGame,
            is_first = Match.GameMode == MatchGameMode.FirstGame,
            world_id = (int)Girl.Game,
        };
    }

    public static AnalyticCompleteMatchData Finished(bool isWin, DateRewards rewards)
    {
        var record = Current(isWin);
        // Finished matches use 1 and 2 here, where Current uses 0 and 1.
        record.game_type = IsSuperDate ? 2 : 1;
        record.g_soft = rewards.Coins.Count;
        // Stays at -1, as in Current, when no item is found.
        record.item_id_reward = Entry.Content.FindItem(rewards.FirstItem?.ItemId)?.Id ?? -1;
        return record;
    }

    /// <summary>
    /// The current level is enough for the farm flag here: GoalOfNextDate made it equal to the
    /// previous one, and no win has raised it.
    /// </summary>
    public static AnalyticLeftMatchData Left(LeaveReason reason) => new()
    {
        match_id = Entry.Storage.GetString(StorageKeys.CurrentMatchId),
        world_id = (int)Girl.Game,
        goal_score = Match.GoalScore,
        score_count = Match.Score,
        leave_reason = (int)reason,
        is_farm = CanBeFarmed && CurrentLevel == TopLevel,
    };
}
