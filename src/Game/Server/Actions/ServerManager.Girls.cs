/*
 * Sends what the player does with a girl: unlocking her, moving her to a zone, giving gifts,
 * raising skills, saving outfits, taking affection rewards and opening the super game. Most
 * methods are one request each, and differ mainly in whether the answer is merged: gifts and
 * skills go through SendUnmerged, the others do merge. OpenGirlSuperGame has its own handler,
 * since it must work out for the quests how many items and how many crystals were spent.
 */
namespace Velmire.Server;

public sealed partial class ServerManager
{
    /// <summary>
    /// The rate used to report a forced super game to the quests: crystals for each item the player
    /// was short of.
    /// </summary>
    private const int CrystalsPerMissingItem = 3;

    public void UnlockGirl(int girlId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerUnlockGirlRequestData { girl_id = girlId };
        SendAndMerge(ActionNames.UnlockGirl, data, callback, onFailure, $"Unlock girl {girlId}");
    }

    public void UpdateGirlZone(int girlId, int zoneId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerUpdateGirlZoneRequestData { girl_id = girlId, zone_id = zoneId };
        SendAndMerge(ActionNames.UpdateGirlZone, data, callback, onFailure);
    }

    public void UnlockGirlGift(int girlId, int giftId, Action? callback = null, Action? onFailure = null)
    {
        // The ownership flag is fixed to true, so this call can only mark a gift as owned, not
        // take it back.
        var data = new ServerUnlockGirlGiftRequestData { girl_id = girlId, gift_id = giftId, is_owned = true };
        SendUnmerged(ActionNames.UnlockGirlGift, data, callback, onFailure, $"Unlock girl {girlId} gift {giftId}");
    }

    public void UpgradeGirlSkill(int girlId, int gemId, bool isForce, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerUpgradeGirlSkillRequestData { girl_id = girlId, gem_id = gemId, is_force = isForce };
        SendUnmerged(ActionNames.UpgradeGirlSkill, data, callback, onFailure, $"Uprade girl {girlId} skill for gem {gemId}");
    }

    public void TakeAffectionReward(int affectionId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerTakeAffectionRewardRequestData { affection_id = affectionId };
        SendAndMerge(ActionNames.TakeAffectionReward, data, callback, onFailure, $"Take affection {affectionId} reward");
    }

    /// <param name="outfitId">The id of the outfit's item.</param>
    public void SaveOutfit(int girlId, int outfitId, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerSaveOutfitRequestData { girl_id = girlId, item_id = outfitId };
        SendAndMerge(ActionNames.SaveOutfit, data, callback, onFailure, $"Save outfit {outfitId} for girl {girlId}");
    }

    public void OpenGirlSuperGame(
        int girlId, ItemToUnlock itemToUnlock, bool isForce, Action? callback = null, Action? onFailure = null)
    {
        var data = new ServerOpenGirlSuperGameRequestData
        {
            girl_id = girlId,
            item_id = itemToUnlock.ItemsId,
            is_force = isForce,
        };
        Send(ActionNames.OpenGirlSuperGame, data, callback, onFailure, answer =>
        {
            // Counted first: the merge takes the items away.
            var (itemId, needed) = (itemToUnlock.ItemsId, itemToUnlock.Count);
            // Null means that the content has no such item, which is not the same as owning 0 of
            // it.
            var owned = Entry.Content.FindItem(itemId)?.Count;
            Merge(answer, $"Open girl {girlId} super game {needed} item with id {itemId}. Force = {isForce}");
            // For an unknown item the merge stands, but no spending is reported. A known item with
            // a count of 0 goes on.
            if (owned is null)
                return;

            // Forcing hands in what is there and pays for the rest. With 5 needed and 3 owned, 3
            // items and (5 - 3) * 3 = 6 crystals are reported; with 7 owned, 5 items and 0
            // crystals. Without force the full 5 are reported, whatever was owned.
            var handedIn = isForce ? Math.Min(owned.Value, needed) : needed;
            Report(QuestGoalType.SpendItems, handedIn, itemId);
            if (isForce)
                Report(QuestGoalType.SpendHardCurrency, (needed - handedIn) * CrystalsPerMissingItem);
        });
    }
}
