/*
 * Fills the gems, the player's skills and the level list in Match3Data from one load's content.
 * Each method replaces its own list and reads none of the others, so their order among themselves
 * is free. The gems must still come before the girls, because GirlReader takes its gem index from
 * data.Gems.
 */
namespace Velmire.Data;

/// <summary>Reads what a match is scored with: gems, the player's skills and the Velmire levels.</summary>
internal static class MatchContentParser
{
    // Skills number their currencies differently from every other price.
    private const int SoftSkillCurrency = 1;

    /// <summary>
    /// ID is the number that skill levels refer to through gem_id, while Type is what GirlReader
    /// searches by, so both matter to the girls.
    /// </summary>
    public static void ParseGems(Content data, SRIContent content) =>
        data.Gems = content.gem.ReadRequired((_, gem) => new Gem
        {
            ID = gem.id,
            Type = gem.type,
            Color = gem.color,
            Game = gem.game,
            TitleLocalizationKey = gem.title ?? "",
            DescriptionLocalizationKey = gem.description ?? "",
            IconResourceId = gem.icon ?? "",
            IsInteractable = gem.is_interactable,
            BaseValue = gem.base_value,
            Weight = gem.weight,
        });

    /// <summary>
    /// The currency is chosen per upgrade, so one skill can mix both: types 1 and 2 give Soft, then
    /// Hard.
    /// </summary>
    public static void ParseUserSkills(Content data, SRIContent content) =>
        data.UserSkills = content.skill.ReadRequired((_, skill) => new UserSkillStaticData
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

    /// <summary>
    /// Only the list is exchanged; the Match3Data object stays the same and has to exist already.
    /// </summary>
    public static void ParseVelmireLevels(Content data, SRIContent content) =>
        data.Match3Data.VelmireLevels = content.velmire_level.ReadRequired((_, level) => new VelmireLevel
        {
            Level = level.level,
            ToNextLevel = level.gems_to_next_level,
            Multiplyer = level.multiplier,
        });
}
