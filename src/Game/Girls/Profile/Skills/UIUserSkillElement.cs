/*
 * Shows a player skill's level and effect and sells the next one. Init stores the skill and must
 * come before Refresh, which redraws the row from the skill's current data. A tap on the button
 * goes through Shortfall.Require, with Buy as the step to run for the level that was on offer. Buy
 * then raises the skill, takes the payment and refreshes the row.
 */
namespace Velmire.UI;

/// <summary>One of the player's skills, with its next level for sale.</summary>
public sealed partial class UIUserSkillElement : Row
{
    private const string LineBreak = "\n";

    private UserSkillStaticData info = null!;

    /// <summary>
    /// Searched by level number, not by place in the list. Null means that the skill is mastered.
    /// </summary>
    private UserSkillUpgrade? NextUpgrade => info.Upgrades.Find(upgrade => upgrade.Level == info.CurrentUpgrade + 1);

    public void Init(UserSkillStaticData skill)
    {
        info = skill;
        skillTitle.SetLocalizationKey(skill.TitleKey);
        skillIcon.Sprite = Kit.Sprite(skill.GetIconByMapType(IconWorld()));
        Refresh();
    }

    // A newcomer has chosen no map yet, but has just played a board: the icons he is taught must be its gems.
    private static MapType IconWorld() => Entry.Storage.HasKey(StorageKeys.MapType)
        ? (MapType)Entry.Storage.GetInt(StorageKeys.MapType)
        : Entry.Profile.MainData.SelectedGirl is { } girl ? (MapType)girl.Game : MapType.Quillan;

    public void Refresh()
    {
        var (current, next) = (info.CurrentUpgradeLevel, NextUpgrade);
        // A skill with no current level yet shows both effects as 0.
        var (score, extra) = (current?.ScoreMultiplyer ?? 0, current?.ExtraModifier ?? 0);
        UpgradeButton.Active = next != null;
        UpgradeButton.SetState(next != null ? ButtonState.ACTIVE : ButtonState.DISABLED);
        mastered.Active = next == null;
        if (next == null)
        {
            skillProgressBar.SetProgress(1);
            skillProgressBar.SetText("Max");
            tooltipButton.SetTooltipId(info.TooltipMaxKey, score, extra, LineBreak);
            return;
        }

        skillCostText.Show(next.CurrencyType, next.UpgradeCost);
        // The cast avoids whole-number division: level 2 of 5 fills 0.4 of the bar, not 0.
        skillProgressBar.SetProgress((float)info.CurrentUpgrade / info.Upgrades.Count);
        skillProgressBar.SetText($"{info.CurrentUpgrade}/{info.Upgrades.Count}");
        tooltipButton.SetTooltipId(info.TooltipKey, score, extra, next.ScoreMultiplyer, next.ExtraModifier, LineBreak);
    }

    private void OnUpgradeButtonClick()
    {
        if (NextUpgrade is { } next)
            Shortfall.Require(next.CurrencyType, next.UpgradeCost, () => Buy(next));
    }

    private void Buy(UserSkillUpgrade level)
    {
        // Worked out once, so that the sum taken, the sum reported and the sum shown are the same.
        var price = Entry.Content.HalfSpendingPrice(level.CurrencyType, level.UpgradeCost);
        Entry.Sound.PlaySound("skill_up");
        Entry.Server.UpgradeUserSkill(info.Id);
        Entry.Content.UpgradeSkill(info.Id);
        Wallet.Take(level.CurrencyType, price);
        Entry.Quests.UpdateQuestProgress(QuestGoalType.UpgradeUserSkill, 1, info.Id);
        Wallet.ReportSpent(level.CurrencyType, price);
        Wallet.ShowSpent(level.CurrencyType, price);
        // Comes after UpgradeSkill, so that the row shows the raised level and offers the one
        // after it.
        Refresh();
        skillIcon.Bounce();
    }
}
