/*
 * Offers further turns and leads to one of two ends: Resume, which puts the match back in play, or
 * Lose, which shows the results as a defeat. A watched video resumes at once, while paying goes
 * through Shortfall.Require, with Buy for when the crystals suffice and Lose for giving up.
 */
namespace Velmire.Game.Match3;

/// <summary>The offer to play on when the turns have run out. Declining it loses the match.</summary>
public sealed class ExtraMoves(Match3Data match)
{
    private const int BoughtTurns = 5;
    private const int VideoTurns = 1;

    /// <summary>
    /// Worked out once, so the popup, the check and the dungeon request all use the same price.
    /// </summary>
    private readonly int cost = MatchRules.ExtraMovesPrice(Entry.Content.Profile.ExtraMovesCost, match.BuyTurnsPower);

    public void Offer()
    {
        var info = new ExtraMovesInfo
        {
            ZoneData = Entry.Profile.MainData.SelectedZone,
            scoreLeft = match.GoalScore - match.Score,
            cost = cost,
        };
        Entry.Popups.ShowPopup(UIpopupType.ExtraMovesPopup, info, 1, Accept, _ => Lose());
    }

    private static void Lose() => Entry.Match3.ShowGameResults(false);

    private void Accept(UIBasePopup popup)
    {
        if (popup is UIExtraMovesPopup { IsAdsConfirm: true })
            Resume(VideoTurns);
        else
            Shortfall.Require(CurrencyType.Hard, cost, Buy, gaveUp: Lose);
    }

    // The server's answer takes the crystals and raises the price; the player does not wait for it.
    private void Buy()
    {
        // A dungeon match keeps its id under a storage key of its own, and its request names no
        // girl.
        if (match.GameMode == MatchGameMode.DungeonEventGame)
        {
            var matchId = Entry.Storage.GetString(StorageKeys.CurrentDungeonEventMatchId);
            Entry.Server.BuyDungeonEventExtraTurns(matchId, match.BuyTurnsPower, cost);
        }
        else if (Entry.Profile.MainData.SelectedGirl is { } girl)
        {
            Entry.Server.BuyExtraTurns(Entry.Storage.GetString(StorageKeys.CurrentMatchId), match.BuyTurnsPower, girl.Id);
        }

        Entry.Quests.UpdateQuestProgress(QuestGoalType.BuyExtraMoves, 1);
        Resume(BoughtTurns);
    }

    /// <summary>
    /// Sets the turns instead of adding to them, as the offer comes when none are left. Input is
    /// allowed last, with both counters already in place.
    /// </summary>
    private void Resume(int turns)
    {
        match.VisualTurnsLeft = turns;
        match.TurnsLeft = turns;
        match.Interactable = true;
    }
}
