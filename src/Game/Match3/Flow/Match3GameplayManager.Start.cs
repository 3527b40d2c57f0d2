/*
 * Starts a match: StartGame stores a fresh id, replaces the match record, sets the goal, moves the
 * in-game clock, prepares the gems, opens the board and then tells the server. The order matters,
 * because the goal and the gems are written into the record that BeginMatch creates, and
 * AnnounceDate reads the id back from storage. A failed announcement does not stop play. It is
 * remembered in unannouncedMatchId, which ResendDate checks before it sends a result again.
 */
namespace Velmire.Game.Match3;

public sealed partial class Match3GameplayManager
{
    private const int DatesBeforeTurnGems = 2;

    /// <summary>
    /// Id of a match whose announcement failed, or null while one is under way or after it
    /// succeeded. It is compared with MatchId, so an id left from an earlier match has no effect on
    /// the current one.
    /// </summary>
    private string? unannouncedMatchId;

    public void StartGame(MatchGameMode mode, string? dialogStageId = null)
    {
        _dialogStageId = dialogStageId;
        var matchId = Guid.NewGuid().ToString();
        Entry.Storage.SetString(StorageKeys.CurrentMatchId, matchId);
        BeginMatch(mode);

        Match.GoalScore = GoalOfNextDate(Girl, isSuperDate: mode == MatchGameMode.SuperGame);
        AdvanceTimeOfDay();
        GemSetup.Prepare(Match, Girl, matchId);
        // With the limit at 2, players with a count of 0 or 1 get no turn gems; from 2 on,
        // ordinary dates get both kinds.
        if (mode.IsOrdinaryDate() && Entry.Content.Profile.CurrentDateCount >= DatesBeforeTurnGems)
        {
            GemSetup.AddKind(Match, GemType.AdditionalTurn);
            GemSetup.AddKind(Match, GemType.RemoveTurn);
        }

        OpenBoard();
        AnnounceDate();
        Entry.Ads.ResetAdsForTurn();
    }

    /// <summary>Tells the server of the date. The date is played whatever comes of that.</summary>
    private void AnnounceDate(Action? announced = null, Action? failed = null)
    {
        // The callbacks use these copies, so a late answer still speaks of the date it was asked
        // about, even if another match has begun since.
        var (matchId, girlId, mode) = (MatchId, Girl.Id, _mode);
        unannouncedMatchId = null;
        Entry.Server.StartGame(matchId, girlId, mode, OnStarted, OnFailure);

        void OnStarted()
        {
            if (mode == MatchGameMode.FirstGame)
            {
                Entry.Server.CompleteGirlStartDialog(girlId);
                Log.Info("Send event CompleteGirlStartDialog");
            }

            announced?.Invoke();
        }

        void OnFailure()
        {
            unannouncedMatchId = matchId;
            failed?.Invoke();
        }
    }

    /// <summary>Clears the screen and starts a new record with its turns and its first Velmire level.</summary>
    private void BeginMatch(MatchGameMode mode)
    {
        _mode = mode;
        isMatch3Active = true;
        isWin = false;
        var turns = MatchRules.Turns(Entry.Content);
        var firstLevel = Entry.Content.Match3Data.VelmireLevels.Find(level => level.Level == 0);
        if (firstLevel == null)
            Entry.Log(LogErrorType.CriticalError, "Can't find velmire level in static data!");

        Entry.Profile.Match3Data = new Match3Data
        {
            GameMode = mode,
            IsMatch3Active = true,
            TurnsLeft = turns,
            VisualTurnsLeft = turns,
            VelmireLevel = firstLevel,
            VisualVelmireLevel = firstLevel,
        };
        Entry.UI.HideAllWindows();
    }

    private void OpenBoard()
    {
        mainField.Init(_mode);
        screen = Entry.UI.GetWindow<UIMatch3Controller>() as UIMatch3Window;
        // Dungeon matches end in FinishLevel and not in CompleteDate, which leads to this popup,
        // so nothing is made ready for them.
        if (_mode != MatchGameMode.DungeonEventGame && MainData.SelectedGirl is { } girl)
            UIMatch3ResultPopup.Prepare(girl);
    }

    private static int GoalOfNextDate(CharacterStaticData girl, bool isSuperDate)
    {
        // Besides reading the level, this saves it as the previous one. After a win raises the
        // current level, ReportWin and MatchReport still need the level from before the match.
        var level = isSuperDate ? girl.PreviousSuperDate = girl.CurrentSuperDate : girl.PreviousDate = girl.CurrentDate;
        if (girl.DateData.Find(date => date.Level == level && date.IsSuperDate == isSuperDate) is { } found)
            return MatchRules.Goal(Entry.Content, girl, found);

        Entry.Log(LogErrorType.CriticalError, "Can't find date data in static data!");
        return 0;
    }

    private static void AdvanceTimeOfDay()
    {
        // Night wraps round to Morning, and that is the step that moves Day on; other times just
        // go to the next value.
        if (MainData.DayTime == DayTimeType.Night)
        {
            MainData.DayTime = DayTimeType.Morning;
            MainData.Day++;
        }
        else
        {
            MainData.DayTime++;
        }
    }
}
