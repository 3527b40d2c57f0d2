/*
 * Replaces the player's skills together with the upgrades of each.
 */
namespace Velmire.Data;

internal sealed class ContentUserSkillsParser(Content data) : ContentDataParser(data)
{
    // Skills number their currencies differently from every other price.
    private const int SoftSkillCurrency = 1;

    /// <summary>
    /// An upgrade of type 1 costs soft currency and one of any other type costs hard, so an
    /// unexpected number ends up as Hard without an error. Upgrades are not sorted by Level here,
    /// so they stay in the order the read gives.
    /// </summary>
    public override void Parse(SRIContent content) =>
        Data.UserSkills = content.skill.ReadRequired((_, skill) => new UserSkillStaticData
        {
            Id = skill.id,
            Type = skill.type,
            TitleKey = skill.title ?? "",
            TooltipKey = skill.tooltip ?? "",
            TooltipMaxKey = skill.tooltip_max ?? "",
            SkillIconId = skill.icon ?? "",
            Upgrades = skill.skill_upgrades.ReadRequired((_, upgrade) => new UserSkillUpgrade
            {
                Id = upgrade.id,
                Level = upgrade.level,
                CurrencyType = upgrade.type == SoftSkillCurrency ? CurrencyType.Soft : CurrencyType.Hard,
                UpgradeCost = upgrade.cost,
                ScoreMultiplyer = upgrade.multiplier,
                ExtraModifier = upgrade.extra_modifier,
            }),
        });
}
