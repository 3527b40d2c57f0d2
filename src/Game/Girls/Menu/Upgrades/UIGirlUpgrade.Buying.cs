/*
 * Sells the next level of one girl's skill, either for the items she needs or for crystals that
 * stand in for the missing ones. Both ways meet in Raise, which moves the level, tells the server
 * and credits the quests, and end in Announce, which runs the callback given to Init. The level is
 * therefore already raised when that callback runs.
 */
namespace Velmire.UI;

public sealed partial class UIGirlUpgrade
{
    private void OnUpgradeButtonClick()
    {
        if (NextLevel is not { } level || Item is not { } item || item.Count < level.ItemCounts)
            return;
        item.Count -= level.ItemCounts;
        Raise(level, isForce: false);
        Announce(level.ItemCounts, item.IconResourceId);
    }

    private void OnUpgradeButtonForCrystals()
    {
        if (NextLevel is not { } level || Item is not { } item)
            return;

        // The visit to the shop may have brought the items themselves.
        if (item.Count >= level.ItemCounts)
            OnUpgradeButtonClick();
        else if (Entry.Profile.MainData.HardCurrency < Price(level, item))
            Shortfall.OfferShop(CurrencyType.Hard, Price(level, item), bought: OnUpgradeButtonForCrystals);
        else
            BuyMissingItems(level, item);
    }

    private void BuyMissingItems(Upgrade level, ItemStaticData item)
    {
        // Worked out before the count is cleared, since Price covers only what is missing. With 10
        // needed and 4 held it pays for 6; after the next line it would pay for 10.
        var charge = Entry.Content.HalfSpendingPrice(CurrencyType.Hard, Price(level, item));
        item.Count = 0;
        Raise(level, isForce: true);
        Wallet.Take(CurrencyType.Hard, charge);
        Wallet.ReportSpent(CurrencyType.Hard, charge);
        Announce(charge, StaticConsts.HARD_CURRENCY_RES_ID);
    }

    private void Raise(Upgrade level, bool isForce)
    {
        // NextLevel is derived from this number, so from here on it means the level after the one
        // bought. Later steps must use the level passed in.
        Track.CurrentUpgradeLevel = level.UpgradeLevel;
        Entry.Sound.PlaySound("girl_upgrade");
        Entry.Server.UpgradeGirlSkill(girl.Id, (int)gem_type, isForce);
        Entry.Content.ChangeAffection(girl.Id, AffectionType.Personality, 1);
        ApplyQuests(level);
    }

    private void ApplyQuests(Upgrade level)
    {
        Entry.Quests.UpdateQuestProgress(QuestGoalType.SpendItems, level.ItemCounts, level.ItemId);
        Entry.Quests.UpdateQuestProgress(QuestGoalType.UpgradeGirlSkill, 1, girl.Id);
    }

    private void Announce(int spent, string iconId)
    {
        Entry.Tooltips.ShowIncomeTooltip($"-{spent}", Kit.Sprite(iconId), 3);
        gemIcon.Bounce();
        callback();
    }
}
