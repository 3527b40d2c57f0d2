/*
 * Turns the start and the end of a match into analytics events and quest progress for StartGame
 * and CompleteGame. The methods read the profile or the result they are given and send nothing
 * that changes the match itself.
 */
namespace Velmire.Server;

public sealed partial class ServerManager
{
    private void SendStartMatchEvent(string matchId, MatchGameMode mode)
    {
        // The event describes the selected girl, so without one it is not sent.
        if (Entry.Profile.MainData.SelectedGirl is not { } girl)
            return;

        var profile = Entry.Content.Profile;
        var isSuper = mode == MatchGameMode.SuperGame;
        var level = isSuper ? girl.CurrentSuperDate : girl.CurrentDate;
        // The nullable cast makes Max give null for an empty list, where a plain int would throw.
        // No level equals null, so such a girl is never at the top.
        var topLevel = isSuper ? girl.SuperDateData.Max(date => (int?)date.Level) : StaticConsts.MAX_DATE_LEVEL;
        var isAtTop = level == topLevel;
        // date_level is the level being played for, held at the top. If the top super date is 3,
        // levels 2 and 3 both give 3, but only level 3 counts as farming. A first game is not
        // farming even at the top.
        SendEvent(new AnalyticStartMatchData
        {
            game_type = isSuper ? 1 : 0,
            girl_id = girl.Id,
            current_date_count = profile.CurrentDateCount,
            current_superdate_count = (int)profile.CurrentSuperDateCount,
            current_superdate_without_farm_count = (int)profile.CurrentSuperDateCountWithoutFarm,
            date_level = isAtTop ? level : level + 1,
            match_id = matchId,
            zone_id = Entry.Profile.MainData.SelectedZone?.ZoneInfo.Id ?? 0,
            is_farm = isAtTop && (isSuper || mode == MatchGameMode.Game),
            is_first = mode == MatchGameMode.FirstGame,
            s_energy = StaticConsts.MATCH_ENERGY_COST,
            world_id = (int)girl.Game,
        });
    }

    private static void ReportDateRewards(SRICompleteGame result)
    {
        // A missing list counts as empty. Each reward feeds two goals, since getting an item from
        // a date and collecting it are tracked apart.
        foreach (var reward in result.items ?? [])
        {
            Report(QuestGoalType.GetItemFromDate, reward.count, reward.item_id);
            Report(QuestGoalType.CollectItem, reward.count, reward.item_id);
        }

        if (result.photos is { Count: > 0 } photos)
            Report(QuestGoalType.OpenPhoto, photos.Count);
    }

    private static void ReportWinMilestone(int winsBefore, int wins)
    {
        // Fires only when this match moved the counter onto a milestone: 3 to 4 sends
        // unique_win_count_4, while 4 to 4 and 3 to 5 send nothing.
        if (wins <= winsBefore || wins is not (4 or 11 or 20 or 32))
            return;

        // A failure is logged and kept here, because CompleteGame calls this before its completion
        // succeeds and an exception would keep that from happening. If the first service throws,
        // the second is not called.
        try
        {
            var name = $"unique_win_count_{wins}";
            Entry.Platform.Analytics.LogEvent(name);
            Entry.Social.SendEvent(name);
        }
        catch (Exception failure)
        {
            Entry.Log(LogErrorType.NotCriticalError,
                $"The complete-match events for the outside services were not sent: {failure.Message}");
        }
    }
}
