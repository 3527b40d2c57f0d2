/*
 * Shows how far a girl's skill in one gem colour has come and what its next level costs. Init must
 * run first, as it sets the girl and the callback that everything else reads; it ends in Refresh,
 * which can then be called again after any change. Levels and items are looked up anew on each
 * use, so nothing has to be kept in step with the girl's data. Having no next level is what marks
 * a skill as mastered.
 */
namespace Velmire.UI;

/// <summary>A girl's skill in one gem colour, with its next level for sale.</summary>
public sealed partial class UIGirlUpgrade : Row
{
    private const string LineBreak = "\n";

    private CharacterStaticData girl = null!;
    private Action callback = null!;

    private Gem? Gem => Entry.Content.Gems.Find(gem => gem.Type == gem_type);

    /// <summary>
    /// The girl must have a track of this colour, or First throws.
    /// </summary>
    private GirlUpgrade Track => girl.GemUpgrades.First(track => track.UpgradeType == gem_type);

    /// <summary>
    /// Found by its level number, not by its place in the list. Null if no entry carries the
    /// current number, which Bonus counts as 0.
    /// </summary>
    private Upgrade? CurrentLevel => Track.Upgrades.Find(level => level.UpgradeLevel == Track.CurrentUpgradeLevel);

    private Upgrade? NextLevel => Track.Upgrades.Find(level => level.UpgradeLevel == Track.CurrentUpgradeLevel + 1);

    /// <summary>What the next level asks for or, at the top, what the last one did.</summary>
    private ItemStaticData? Item => Entry.Content.FindItem((NextLevel ?? CurrentLevel)?.ItemId);

    /// <param name="onUpgraded">Runs after a level was bought.</param>
    public void Init(CharacterStaticData owner, Action onUpgraded)
    {
        (girl, callback) = (owner, onUpgraded);
        if (Gem is { } gem)
            gemIcon.Sprite = Kit.Sprite(gem.GetResourceKeyByMapType(girl.Game, gem.IconResourceId));
        Refresh();
    }

    public void Refresh()
    {
        // Without an item both comparisons below are false, so neither button shows and the offer
        // is not drawn.
        var (next, item) = (NextLevel, Item);
        var gemTitle = Gem is { } gem ? Entry.Locale.Get(gem.TitleLocalizationKey) : "";
        // The stored level counts from 0 and the shown one from 1, so a stored 2 reads as 3.
        title.text = $"{gemTitle}, {Track.CurrentUpgradeLevel + 1}{Entry.Locale.Get("lvl")}";
        card.Sprite = next == null ? Theme.BrightCard : Theme.Card;
        maxGradeText.Active = next == null;
        upgradeButtonForItems.Active = next != null && item?.Count >= next.ItemCounts;
        upgradeButtonForCrystalls.Active = next != null && item?.Count < next.ItemCounts;
        if (item != null)
            itemToUpgrade.Sprite = Kit.Sprite(item.IconResourceId);

        if (next == null)
            ShowMastered();
        else if (item != null)
            ShowOffer(next, item);
    }

    // Rounded, or a factor of 1.3 would read as 29.999992.
    private static double Bonus(Upgrade? level) => level == null ? 0 : Math.Round(level.ScoreFactor * 100.0 - 100, 2);

    /// <summary>
    /// The cost of the missing items only: 10 needed and 4 held gives 6 times the cost of one. It
    /// is above zero only while items are short, which is when the crystal button shows.
    /// </summary>
    private static int Price(Upgrade level, ItemStaticData item) =>
        StaticConsts.GIRL_UPGRADE_ITEM_COST * (level.ItemCounts - item.Count);

    private void ShowOffer(Upgrade next, ItemStaticData item)
    {
        // The cast keeps 3 of 10 at 0.3 instead of a whole-number 0, and the cap holds the bar at
        // full when she has more than enough. The text below still shows the true count.
        itemsProgressBar.SetProgress(MathF.Min(1, (float)item.Count / next.ItemCounts));
        itemsProgressBar.SetText($"{item.Count}/{next.ItemCounts}");
        price.Show(CurrencyType.Hard, Price(next, item));
        tooltip.SetTooltipId(tooltipId, Bonus(CurrentLevel), Bonus(next), LineBreak);
    }

    private void ShowMastered()
    {
        itemsProgressBar.SetProgress(1);
        itemsProgressBar.SetText("");
        if (CurrentLevel is { } top)
            tooltip.SetTooltipId(tooltipId + "_max", Bonus(top), LineBreak);

        // Reported on sight, so that a skill mastered before the quest began still completes it.
        Entry.Quests.UpdateQuestProgress(QuestGoalType.FullUpgradeGirlSkill, 1);
    }

    private void OnItemClick()
    {
        if (Item is { } item)
            ItemTooltip.Show(item, itemTolltipButton);
    }
}
