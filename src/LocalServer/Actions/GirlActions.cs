/*
 * Carries out what a player does for one girl: unlocking her, moving and dressing her, buying
 * gifts and skill levels, paying for super dates and collecting affection rewards. Each method
 * looks her up in the static content, refuses the request when a rule is broken, and changes her
 * progress in the player's state. Prices and amounts come from the content; the request only names
 * what is wanted.
 */
namespace Velmire.LocalServer;

internal static class GirlActions
{
    /// <summary>The map asks again on every refresh until it sees her unlocked, so asking twice is no mistake.</summary>
    public static void Unlock(Player player, ServerUnlockGirlRequestData data)
    {
        // A girl without conditions passes at once, since All is true for an empty list.
        var conditions = player.Data.Girl(data.girl_id).open_conditions.Records();
        Require(
            player.Girl(data.girl_id).IsUnlocked
            || conditions.All(needed => player.Meets(needed.type, needed.value, needed.parameter)),
            "Her conditions are not met.");
        player.UnlockGirl(data.girl_id);
    }

    public static void Move(Player player, ServerUpdateGirlZoneRequestData data)
    {
        var girl = player.Visit(data.girl_id);
        Require(player.Data.Zone(data.zone_id).game == player.Data.Girl(data.girl_id).game, "That zone is in another world.");
        // The gatcha's id can also be a key among the player's zones, so it has to be ruled out by
        // itself.
        Require(player.State.Zones.ContainsKey(data.zone_id) && data.zone_id != Fixed.GatchaZone, "That zone is not open.");
        girl.Zone = data.zone_id;
    }

    public static void BuyGift(Player player, ServerUnlockGirlGiftRequestData data)
    {
        var gift = Known(player.Data.Girl(data.girl_id).gifts, data.gift_id, "gift");
        Require(player.Visit(data.girl_id).Gifts.Add(gift.id), "She has that gift.");
        player.Pay(gift.currency, gift.cost);
    }

    public static void UpgradeSkill(Player player, ServerUpgradeGirlSkillRequestData data)
    {
        // The request names the gem by its type; her tracks name the first gem of that type.
        var (girl, color) = (player.Visit(data.girl_id), (GemType)data.gem_id);
        var gemId = player.Data.Content.gem.Records().FirstOrDefault(gem => gem.type == color)?.id;
        // Levels are taken one at a time: a colour with no entry counts as 0, so only level 1
        // fits, and at level 3 only level 4 does.
        var next = player.Data.Girl(data.girl_id).girl_upgrades.Records()
            .FirstOrDefault(level => level.gem_id == gemId && level.upgrade_level == girl.GemLevels.GetValueOrDefault(color) + 1);
        Require(next != null, "There is no further level of that skill.");

        // What HandIn reports as missing is paid for in crystals: 2 missing at a cost of 5 make
        // 10, before any sale.
        var missing = player.HandIn(next.item_id, next.items_to_next_level, data.is_force);
        player.Pay(CurrencyType.Hard, player.OnSale(CurrencyType.Hard, missing * player.Data.Group.girl_skill_item_cost));
        girl.GemLevels[color] = next.upgrade_level;
    }

    /// <summary>An item that was handed in before costs nothing again: its answer may have been lost.</summary>
    public static void PaySuperDatePart(Player player, ServerOpenGirlSuperGameRequestData data)
    {
        var girl = player.Visit(data.girl_id);
        Require(girl.DateLevel >= player.Data.Group.max_girl_dating_level, "Super dates come after her last date.");
        var level = girl.SuperDateLevel + 1;
        var part = player.Data.Girl(data.girl_id).super_dating_items.Records()
            .LastOrDefault(item => item.super_dating_level == level && item.item_id == data.item_id);
        Require(part != null, "Her next super date does not need that item.");
        // The set remembers level and item together, so an item paid for at one level is charged
        // again at the next.
        if (girl.SuperDateItems.Add(new LevelPart(level, part.item_id)))
        {
            var missing = player.HandIn(part.item_id, part.item_count, data.is_force);
            player.Pay(CurrencyType.Hard, missing * player.Data.Group.super_dating_item_cost);
        }
    }

    public static void TakeAffectionReward(Player player, ServerTakeAffectionRewardRequestData data)
    {
        // The request names only the goal, so its owner is found by searching the affections of
        // the girls.
        var (girlId, owner) = player.Data.Content.girl.Entries()
            .FirstOrDefault(girl => girl.Value.affections?.ContainsKey(data.affection_id) == true);
        var goal = Known(owner?.affections, data.affection_id, "affection goal");
        var progress = player.Girl(girlId);
        Require(progress.StateOf(goal) == AffectionCompleteState.Complete, "That reward is not due.");
        progress.AffectionsTaken.Add(goal.id);
        goal.rewards?.ForEach(reward => player.AddItem(reward.item_id, reward.count));
    }

    public static void Dress(Player player, ServerSaveOutfitRequestData data)
    {
        // The client names the item, while her progress keeps the key of the outfit. Searching her
        // own list alone also keeps out another girl's clothes.
        var (key, outfit) = player.Data.Girl(data.girl_id).girl_outfits.Entries()
            .FirstOrDefault(entry => entry.Value.item_id == data.item_id);
        Require(outfit != null && player.CountOf(data.item_id) > 0, "She does not have that outfit.");
        player.Visit(data.girl_id).Outfit = key;
    }
}
