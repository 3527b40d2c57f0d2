/*
 * Runs a dungeon level from the request to the server up to its result. StartDungeonEventGame
 * saves a match id and locks the UI until the server answers, and BeginLevel then fills in the
 * match and opens the board. FinishLevel reports through CompleteLevel or, when the event is not
 * in progress or the level not unlocked, shows a notice and leaves.
 */
namespace Velmire.Game.Match3;

public sealed partial class Match3GameplayManager
{
    private const float LevelResultDelay = 1;

    public void StartDungeonEventGame(DungeonEventLevel level)
    {
        if (Entry.Content.RunningDungeon() is not { } dungeon)
            return;

        var matchId = Guid.NewGuid().ToString();
        // CompleteLevel reads this id back from storage to name the match it reports.
        Entry.Storage.SetString(StorageKeys.CurrentDungeonEventMatchId, matchId);
        Entry.Storage.Flush();
        Entry.UI.Lock(true);
        // Both answers release the lock; on success BeginLevel does it.
        Entry.Server.StartDungeonEventGame(dungeon.Id, level.Id, matchId,
            () => BeginLevel(dungeon, level, matchId), onFailure: () => Entry.UI.Lock(false));
    }

    private void BeginLevel(DungeonEventInfo dungeon, DungeonEventLevel level, string matchId)
    {
        Entry.UI.Lock(false);
        BeginMatch(MatchGameMode.DungeonEventGame);
        (Match.CurrentDungeonEvent, Match.CurrentDungeonLevel) = (dungeon, level);
        MainData.SelectedGirl = Entry.Content.FindGirl(DungeonRules.GirlId);
        MainData.SelectedZone = Entry.Profile.ZonesData[DungeonRules.ZoneId];
        Match.GoalScore = DungeonRules.Goal(level.Score, dungeon.FailModifier, dungeon.FailCount);
        GemSetup.Prepare(Match, Girl, matchId);
        OpenBoard();
    }

    private void FinishLevel()
    {
        Match.Interactable = false;
        newPhoto = null;
        if (Match is
            {
                CurrentDungeonEvent: { Status: SpecialEventStatus.InProgress } dungeon,
                CurrentDungeonLevel: { State: DungeonLevelState.Unlocked } level,
            })
        {
            // The result is built before the request, because on creation it notes which prize
            // girls are still locked.
            CompleteLevel(dungeon, level, new DungeonResult(dungeon, level, isWin, OpenMap, ForgetMatch));
            return;
        }

        var notice = new InformPopupInfo { TitleKey = "warning", DescriptionKey = "de_event_ended_description" };
        Entry.Popups.ShowPopup(UIpopupType.InformPopup, notice, 1, Leave, Leave);

        static void Leave(UIBasePopup _)
        {
            ForgetMatch();
            OpenMap(MapType.Qx);
        }
    }

    private void CompleteLevel(DungeonEventInfo dungeon, DungeonEventLevel level, DungeonResult result)
    {
        var matchId = Entry.Storage.GetString(StorageKeys.CurrentDungeonEventMatchId);
        var crystals = MatchRules.GetSpentCrystallsCount(Entry.Content.Profile.ExtraMovesCost, Match.BuyTurnsPower);
        Entry.Server.CompleteDungeonEventGame(dungeon.Id, level.Id, matchId, isWin, Match.Score, level.Score,
            Match.BuyTurnsPower, Match.TurnsLeft, crystals, ShowResult, OnFailure);

        void ShowResult() => this.Delay(LevelResultDelay, () =>
        {
            // The match may have been left during the delay, and then no result is shown.
            if (Match.IsMatch3Active)
                result.Show();
        });

        // A resend keeps the same result, and with it the girls noted as locked before the first
        // try.
        void OnFailure() => OfferToResend(() => CompleteLevel(dungeon, level, result));
    }
}
