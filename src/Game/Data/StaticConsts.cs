/*
 * Gathers game-wide numbers and ids, and a few mappings between gem, skill and power-up types.
 * Most values are compile-time constants, but the upper-case properties read the profile's
 * abGroupData at each access. They therefore follow a merge, need Entry.Content to be in place,
 * and cannot be used where the language demands a constant.
 */
namespace Velmire;

/// <summary>The numbers and ids that are fixed in the game instead of coming from the server.</summary>
public static partial class StaticConsts
{
    public const int SOFT_CURRENCY_ITEM_ID = 0;
    public const string FIRST_SCENARIO_DIALOG_ID = "intro_1";
    public const int FIRST_GAME_GOAL = 500;
    public const float SERVER_SYNC_TIME = 20f;

    public const int VELMIRE_DEFAULT_SCORE_MODIFIER = 75;
    public const int POWER_UP_1_POINTS = 250;
    public const int POWER_UP_2_POINTS = 500;
    public const int POWER_UP_3_POINTS = 750;
    public const int ADS_POWER_UP_POINTS = 100;

    public const int SOCIAL_FOLLOW_REWARD = 3;
    public const int MAIN_DAILY_QUEST_ID = 57;
    /// <summary>
    /// Equal to the quest's id, yet a goal id: goals are looked up within their quest, apart from
    /// quest ids.
    /// </summary>
    public const int MAIN_DAILY_QUEST_GOAL_ID = 57;
    public const int COMPLETE_ALL_QUESTS_QUEST_ID = 35;

    public const int DIALOG_ENERGY_COST = 1;
    public const int ONE_TIME_GATCHA_ROLL_COST = 9;
    public const int TEN_TIME_GATCHA_ROLL_COST = 69;
    public const int REFILL_GIRL_ENERGY_PRICE = 100;
    public const int REFILL_ENERGY_PRICE = 20;
    public const int REFILL_ENERGY_DAILY_COUNT = 20;
    public const int REFILL_ENERGY_FOR_LOSE_DAILY_COUNT = 20;
    public const int MATCH_ENERGY_COST = 4;

    public const int FAVORITE_GEM_SCORE_MULTYPLIER = 2;
    public const int UNFAVORITE_GEM_SCORE_MULTYPLIER = 2;

    public static int MAX_DATE_LEVEL => Entry.Content.Profile.abGroupData.MaxDateLevel;

    public static int SUPERDATE_ITEM_COST => Entry.Content.Profile.abGroupData.SuperdateItemCost;

    public static int GIRL_UPGRADE_ITEM_COST => Entry.Content.Profile.abGroupData.GirlSkillUpgradeItemCost;

    /// <summary>
    /// The cast keeps the number, so the gems from Red to Orange must have the same values as their
    /// skills in UserSkillType. Reordering either enum would silently pair the wrong ones.
    /// </summary>
    public static UserSkillType GetUserSkill(GemType gemType) =>
        gemType is >= GemType.Red and <= GemType.Orange ? (UserSkillType)gemType : UserSkillType.None;

    /// <summary>
    /// Matched case by case, so the two enums may number their members differently; a type without
    /// a case gives None.
    /// </summary>
    public static GemType PowerUpTypeToGemType(PowerUpType type) => type switch
    {
        PowerUpType.PowerUp250Points => GemType.PowerUp250Points,
        PowerUpType.PowerUp500Points => GemType.PowerUp500Points,
        PowerUpType.PowerUp750Points => GemType.PowerUp750Points,
        PowerUpType.RainbowGem => GemType.PowerUpRainbowGem,
        PowerUpType.AdsPowerUp => GemType.AdsPowerUp,
        _ => GemType.None,
    };

    /// <summary>
    /// Only these four gems have a colour; others get white.
    /// </summary>
    public static Color GetSkillColor(GemType type) => type switch
    {
        GemType.Red => Color.Rgb(0xED0017),
        GemType.Green => Color.Rgb(0x00A41C),
        GemType.Blue => Color.Rgb(0x0054D6),
        GemType.Orange => Color.Rgb(0xFFA41C),
        _ => Color.White,
    };
}
