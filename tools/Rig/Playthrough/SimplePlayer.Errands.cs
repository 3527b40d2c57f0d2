/*
 * Picks a power-up and refills energy when a quest goal asks for it, and buys extra moves once.
 * PlayOn calls RefillIfAsked after the chores and before it looks for a match. Answer calls
 * TakePowerUp while the start popup is up, and PlayMatch calls BuyExtraMovesOnce after a board has
 * not been won.
 */
using static Velmire.Rig.Playthrough.Progress;

namespace Velmire.Rig.Playthrough;

// What the player does only for the sake of a quest.
public sealed partial class SimplePlayer
{
    /// <summary>
    /// Nothing resets it, so one player buys extra moves at most once over all its matches.
    /// </summary>
    private bool hasBoughtMoves;

    private static bool IsSuperDateAskedFor => IsAskedFor(QuestGoalType.SuperDate) || IsAskedFor(QuestGoalType.SuperDateFarm);

    private static PowerUpType? NamedPowerUp =>
        IsAskedFor(QuestGoalType.UseFirstPowerUp) ? PowerUpType.PowerUp250Points
        : IsAskedFor(QuestGoalType.UseSecondPowerUp) ? PowerUpType.PowerUp500Points
        : IsAskedFor(QuestGoalType.UseThirdPowerUp) ? PowerUpType.PowerUp750Points
        : null;

    /// <summary>
    /// The goal's parameter must equal the whole id, so a goal for girl 12 does not name girl 1.
    /// </summary>
    private static bool IsNamedByQuest(CharacterStaticData girl) => Entry.Content.Quests.Exists(quest =>
        quest.CompleteState == QuestCompleteState.InProgress
        && quest.Goals.Exists(goal => goal.Type == QuestGoalType.DateFarm && goal.Parameters == $"{girl.Id}"));

    /// <summary>One that a quest names is bought if need be; otherwise any that is in stock will do.</summary>
    private void TakePowerUp(UIStartMatchPopup popup)
    {
        var powerUps = Entry.Content.Items.FindAll(item =>
            item.Type == ItemType.PowerUp && StaticConsts.PowerUpTypeToGemType(item.PowerUpType) != GemType.None);
        var chosen = powerUps.Find(item =>
                item.PowerUpType == NamedPowerUp && (item.Count > 0 || CanAfford(item.CostCurrencyType, item.Cost)))
            ?? powerUps.Find(item => item.Count > 0 && IsAskedFor(QuestGoalType.UsePowerUp));
        if (chosen != null)
            game.Tap(popup.powerUps.First(tile => tile.powerUpType == chosen.PowerUpType).buyItemButton);
    }

    private void RefillIfAsked()
    {
        // With a maximum of 10, energy of 9 or more returns here and 8 or less goes on to the
        // refill.
        if (!IsAskedFor(QuestGoalType.RechargeEnergy) || Main.EnergyCount >= Entry.Content.Consts.MaxEnergyCount - 1
            || !CanAfford(CurrencyType.Hard, Entry.Content.Consts.EnergyRefillCost))
            return;

        ShowZone(HomeZone);
        game.Tap("add_energy");
        game.Tap("pay");
        ReturnToMenu();
    }

    private bool BuyExtraMovesOnce()
    {
        // False lets PlayMatch count the match as lost; true sends it back to the board for a
        // second try.
        if (hasBoughtMoves || game.TopPopup is not UIExtraMovesPopup
            || !CanAfford(CurrencyType.Hard, Entry.Content.Profile.ExtraMovesCost))
            return false;

        game.Tap("pay");
        game.Settle();
        hasBoughtMoves = true;
        return true;
    }
}
