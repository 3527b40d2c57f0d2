/*
 * Holds a player skill with its upgrade steps, and works out the current step and the icon on
 * demand from the stored level and type.
 */
namespace Velmire.Data;

/// <summary>A skill of the player and the level reached in it.</summary>
public sealed class UserSkillStaticData
{
    public int Id;
    public UserSkillType Type;
    public string TitleKey = "";
    public string TooltipKey = "";
    public string TooltipMaxKey = "";
    public string SkillIconId = "";
    public List<UserSkillUpgrade> Upgrades = [];
    public int CurrentUpgrade;

    /// <summary>
    /// Searched at each read, so it follows a merged level; null when no upgrade has that level.
    /// </summary>
    public UserSkillUpgrade? CurrentUpgradeLevel => Upgrades.Find(upgrade => upgrade.Level == CurrentUpgrade);

    public string GetIconByMapType(MapType type)
    {
        if (Type is UserSkillType.Flirt or UserSkillType.Orgasm)
            return SkillIconId;

        // Other map types fall to Qx, so "skill" becomes "skill_qx".
        return SkillIconId + StaticConsts.WorldSuffix(type switch
        {
            MapType.Quillan => GameType.Quillan,
            MapType.Umbrax => GameType.Umbrax,
            _ => GameType.Qx,
        });
    }
}

public sealed class UserSkillUpgrade
{
    public int Id;
    public int Level;
    public CurrencyType CurrencyType;
    public int UpgradeCost;
    public float ScoreMultiplyer;
    public float ExtraModifier;
}
