/*
 * Carries a dungeon event from its start through unlocked level parts and played matches to its
 * reward. Most methods build their data at once and leave the answer to SendAndMerge. Buying extra
 * turns is the exception: it reads the running event and level from Match3Data and raises the
 * stored purchase counter itself. The match id is not kept here, so the caller passes it to the
 * start, to each purchase and to the completion. Nothing here reports quest progress.
 */
namespace Velmire.Server;

public sealed partial class ServerManager
{
    /// <summary>
    /// Sent as extra_turns_count with each purchase, whatever the power; the price comes from the
    /// caller.
    /// </summary>
    private const int DungeonExtraTurns = 5;

    public void StartDungeonEvent(int eventId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerStartDungeonEventRequestData { event_id = eventId };
        SendAndMerge(ActionNames.StartDungeonEvent, data, callback, onFailure, $"Start Dungeon event with id = {eventId}");
    }

    public void UnlockDungeonEventLevelPart(
        int eventId, int levelId, int partId, bool isForce, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerUnlockDungeonEventLevelPartRequestData
        {
            event_id = eventId,
            level_id = levelId,
            part_id = partId,
            is_force = isForce,
        };
        SendAndMerge(ActionNames.UnlockDungeonEventLevelPart, data, callback, onFailure,
            $"Unlock Dungeon Event {eventId}, level {levelId}, part {partId}, isForce = {isForce}");
    }

    public void StartDungeonEventGame(int eventId, int level, string matchId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerStartDungeonEventGameRequestData { event_id = eventId, level_id = level, match_id = matchId };
        SendAndMerge(ActionNames.StartDungeonEventGame, data, callback, onFailure,
            $"Start Dungeon Event ({eventId}) game with levelId = {level}, matchId = {matchId} ");
    }

    public void CompleteDungeonEventGame(
        int eventId, int level, string matchId, bool isWin, int score, int scoreGoal, int nExtraTurns, int turnsLeft,
        int extraTurnsCost, Action? callback = null, Action? onFailure = null)
    {
        // The result goes out as the caller gives it: isWin is not worked out from score and
        // scoreGoal. The cost of the extra turns is an amount in crystals, kept apart from their
        // number.
        var data = new ServerCompleteDungeonEventGameRequestData
        {
            event_id = eventId,
            level_id = level,
            match_id = matchId,
            is_win = isWin,
            score_count = score,
            goal_score = scoreGoal,
            s_extra_turns_crystals = extraTurnsCost,
            n_extra_turns = nExtraTurns,
            turn_left_count = turnsLeft,
        };
        SendAndMerge(ActionNames.CompleteDungeonEventGame, data, callback, onFailure,
            $"Complete Dungeon Event ({eventId}) game with levelId = {level}, matchId = {matchId}, " +
            $"isWin = {isWin}, score = {score} ");
    }

    public void BuyDungeonEventExtraTurns(
        string matchId, int power, int sCrystals, Action? callback = null, Action? onFailure = null)
    {
        // The data comes from a function, so the event and level are those in Match3Data when the
        // request is built, not ones chosen by the caller.
        Request<object>(ActionNames.BuyDungeonEventExtraTurns, BuildData, onFailure, (answer, completion) =>
        {
            Merge(answer, $"Buy Dungeon Event Extra turns for match {matchId} with power {power} spend {sCrystals} crystals");
            // Set from the argument and not counted up from the stored value: a purchase with
            // power 2 leaves 3. This happens before the completion succeeds, so the callback finds
            // the new power.
            Entry.Profile.Match3Data.BuyTurnsPower = power + 1;
            completion.Succeed(callback);
        });

        object BuildData()
        {
            // Match3Data, its event and its level must all be present; a null in any of them
            // throws before any data is made.
            if (Entry.Profile.Match3Data is not { CurrentDungeonEvent: { } dungeon, CurrentDungeonLevel: { } level })
                throw new InvalidOperationException("No dungeon match is running");

            // The power goes out twice, as n_extra_turns and as power, so a change to one field
            // must consider the other.
            return new ServerBuyDungeonEventExtraTurnsRequestData
            {
                event_id = dungeon.Id,
                level_id = level.Id,
                location_id = (int)level.Zone,
                extra_turns_count = DungeonExtraTurns,
                s_crystals = sCrystals,
                n_extra_turns = power,
                match_id = matchId,
                power = power,
            };
        }
    }

    public void TakeReward(int id, Action? callback = null, Action? onFailure = null)
    {
        // The reward is named by its own id alone; no event, level or match goes with it.
        var data = new ServerTakeRewardRequestData { reward_id = id };
        SendAndMerge(ActionNames.TakeReward, data, callback, onFailure, "Take reward");
    }
}
