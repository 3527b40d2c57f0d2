/*
 * Works out the points of colour, point and rainbow gems from the player's skills, the girl's
 * upgrades and the Velmire level. Each public method starts from BaseValue, which already holds
 * the girl's like or dislike, and takes its bonuses from that value, so they do not build on one
 * another.
 */
namespace Velmire.Game.Match3;

/// <summary>What a gem is worth. Every bonus is worked out from the base value and truncated by itself.</summary>
public sealed record GemScore(
    IReadOnlyList<UserSkillStaticData> Skills, CharacterStaticData Girl, PowerUpType SelectedPowerUps, int VelmireLevel)
{
    /// <summary>Null when the player or the girl has no skill for the colour: such a gem counts for nothing at all.</summary>
    public int? OfColour(Gem gem, bool isCompliment)
    {
        var track = Girl.GemUpgrades.Find(upgrade => upgrade.UpgradeType == gem.Type);
        if (Skill(StaticConsts.GetUserSkill(gem.Type)) is not { } skill || track == null)
            return null;

        var value = BaseValue(gem);
        // A compliment multiplies only the base part: a multiplier of 150 gives 1 + 2 = 3 times
        // the value, and without an Orgasm level it is 2 times. The bonuses below still use the
        // plain value.
        var score = isCompliment ? value * ((int)((Level(UserSkillType.Orgasm)?.ScoreMultiplyer ?? 0) / 100) + 2) : value;
        if (skill.CurrentUpgradeLevel is { } level)
            score += (int)(level.ScoreMultiplyer / 100 * value);
        // The factor includes the value already counted, so a factor of 2 adds it once more.
        if (track.Upgrades.Find(upgrade => upgrade.UpgradeLevel == track.CurrentUpgradeLevel) is { } reached)
            score += (int)((reached.ScoreFactor - 1) * value);
        return score + VelmireBonus(value);
    }

    public int OfPointGem(Gem gem)
    {
        var value = BaseValue(gem);
        return value + (int)((Level(UserSkillType.Flirt)?.ExtraModifier ?? 0) * value / 100) + VelmireBonus(value);
    }

    public int OfRainbow(Gem gem) => BaseValue(gem) + VelmireBonus(BaseValue(gem));

    private int BaseValue(Gem gem)
    {
        if (gem.Type == Girl.FavoriteGem)
            return gem.BaseValue * StaticConsts.FAVORITE_GEM_SCORE_MULTYPLIER;
        // The selected power-up lifts the dislike, leaving the plain base value.
        var isDisliked = gem.Type == Girl.UnfavoriteGem && !SelectedPowerUps.HasFlag(PowerUpType.DisableUnfavoriteGem);
        return isDisliked ? gem.BaseValue / StaticConsts.UNFAVORITE_GEM_SCORE_MULTYPLIER : gem.BaseValue;
    }

    private int VelmireBonus(int value)
    {
        if (Skill(UserSkillType.Velmire) is not { } skill)
            return 0;
        // A skill without a level uses the default modifier. A modifier of 100 at Velmire level 3
        // adds 3 times the value.
        var factor = (skill.CurrentUpgradeLevel?.ScoreMultiplyer ?? StaticConsts.VELMIRE_DEFAULT_SCORE_MODIFIER) / 100;
        return (int)(factor * (VelmireLevel * value));
    }

    private UserSkillStaticData? Skill(UserSkillType type) => Skills.FirstOrDefault(skill => skill.Type == type);

    private UserSkillUpgrade? Level(UserSkillType type) => Skill(type)?.CurrentUpgradeLevel;
}
