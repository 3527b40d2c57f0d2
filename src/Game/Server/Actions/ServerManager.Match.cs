/*
 * Runs a match against the server, from its start through used items and extra turns to its
 * completion and the bonus for a win, and also buys items. The handlers merge the answer and then
 * turn it into quest progress and analytics, partly through SendStartMatchEvent, ReportDateRewards
 * and ReportWinMilestone. The order inside them matters, because some values must be read before
 * the merge and others after it.
 */
namespace Velmire.Server;

public sealed partial class ServerManager
{
    public void StartGame(string matchId, int girlId, MatchGameMode mode, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerStartGameRequestData { match_id = matchId, girl_id = girlId };
        Send(ActionNames.StartGame, data, callback, onFailure, answer =>
        {
            Merge(answer);
            LogAction($"Start Match with matchId={matchId}, Mode={mode}");
            // Sent after the merge, so the event reads the profile's date counts with this answer
            // already taken in.
            SendStartMatchEvent(matchId, mode);
            Report(QuestGoalType.SpendEnergy, StaticConsts.MATCH_ENERGY_COST);
        });
    }

    /// <param name="callback">Gets the result, whether the match was won, and whether it was a super date.</param>
    public void CompleteGame(
        string matchId, int girlId, int zoneId, bool isWin, bool isSuperDating,
        Action<SRICompleteGame, bool, bool>? callback = null, Action? onFailure = null)
    {
        var data = new ServerCompleteGameRequestData
        {
            girl_id = girlId,
            zone_id = zoneId,
            is_win = isWin,
            is_super_dating = isSuperDating,
            match_id = matchId,
        };
        // Request is used here because the callback needs the typed result, so this handler must
        // end the completion on each of its paths.
        Request<SRICompleteGame>(ActionNames.CompleteGame, () => data, onFailure, (answer, completion) =>
        {
            // Read before the merge, which may change the counter. ReportWinMilestone compares
            // both values, and reading this one later would make them equal and silence every
            // milestone.
            var winsBefore = Entry.Content.Profile.MatchWinWithoutFarmCount;
            Merge(answer, $"Complete Match. Matchid={matchId}, GirlId={girlId}, ZoneId={zoneId}, " +
                $"isWin={isWin}, isSuperDate={isSuperDating}");
            // The answer must hold at least one item. If that item has no response, the merge
            // stays in place, but the completion fails and neither rewards nor milestones are
            // reported.
            if (answer.items![0].response is not { } result)
            {
                completion.Fail();
                return;
            }

            ReportDateRewards(result);
            ReportWinMilestone(winsBefore, Entry.Content.Profile.MatchWinWithoutFarmCount);
            completion.Succeed(() => callback?.Invoke(result, isWin, isSuperDating));
        });
    }

    public void AddAdditionalCurrencyForWinAndAds(int softWalue, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerAddAdditionalCurrencyForWinAndAdsRequesData { count = softWalue };
        Send(ActionNames.AddAdditionalCurrencyForWinAndAds, data, callback, onFailure, answer =>
        {
            Merge(answer, "Add additional currency for win for ads");
            // The caller passes no match id, so the storage key must still name the match that was
            // won when the answer arrives.
            var matchId = Entry.Storage.GetString(StorageKeys.CurrentMatchId);
            SendEvent(new AnalyticDoubleRewardEvent { match_id = matchId, g_soft = softWalue });
        });
    }

    /// <param name="power">How many times extra turns were bought in this match before.</param>
    public void BuyExtraTurns(string matchId, int power, int girlId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerBuyExtraTurnsRequestData { power = power, girl_id = girlId, match_id = matchId };
        Send(ActionNames.BuyExtraTurns, data, callback, onFailure, answer =>
        {
            LogAction($"Buy extra turns for match {matchId}, power = {power}");
            // Taken from the argument, not from the stored value: the first purchase, with power
            // 0, leaves 1.
            Entry.Profile.Match3Data.BuyTurnsPower = power + 1;
            Merge(answer);
            // The price is worked out with the power before this purchase, not the raised one, and
            // with ExtraMovesCost as it stands after the merge.
            Report(QuestGoalType.SpendHardCurrency, MatchRules.ExtraMovesPrice(Entry.Content.Profile.ExtraMovesCost, power));
        });
    }

    public void UseItem(string matchId, int itemId, int count, int girlId, Action? callback = null, Action? onFailure = null)
    {
        // The match id is not part of this data; it serves the text and the analytics event.
        var data = new ServerUseItemRequestData { item_id = itemId, count = count, girl_id = girlId };
        Send(ActionNames.UseItem, data, callback, onFailure, answer =>
        {
            Merge(answer, $"Use {count} item {itemId} in match {matchId}");
            // The item's record is needed only to tell whether it is paid for with ads. Without it
            // the event is skipped, but the goal below still gets the count.
            if (Entry.Content.FindItem(itemId) is { } used)
            {
                var forAds = used.CostCurrencyType == CurrencyType.Ads;
                SendEvent(new AnalyticUseItemData { item_id = itemId, item_count = count, for_ads = forAds, match_id = matchId });
            }

            Report(QuestGoalType.SpendItems, count, itemId);
        });
    }

    public void PurchaseItem(int itemId, int count, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerPurchaseItemRequestData { item_id = itemId, count = count };
        SendAndMerge(ActionNames.PurchaseItem, data, callback, onFailure, $"Purchase {count} item {itemId}");
    }
}
