/*
 * Names the pictures that code asks for by id, and builds the ids of those that differ between
 * worlds. The constants are plain strings that nothing checks at compile time, so a value has to
 * change together with the name of its resource. WorldSuffix is appended to a base id, as
 * UserSkillStaticData.GetIconByMapType does; a world without a case adds nothing and leaves the
 * base id as it is.
 */
namespace Velmire;

public static partial class StaticConsts
{
    public const string DAY_MAP_SPRITE = "map_day";
    public const string NIGHT_MAP_SPRITE = "map_night";
    public const string HEART_EMPTY = "empty_heart";
    public const string HEART_FULL = "full_heart";
    public const string FILL_UPGRADE_ICON = "fill_upgrade_icon";
    public const string EMPTY_UPGRADE_ICON = "empty_upgrade_icon";
    /// <summary>
    /// The counterpart of STAR_EMPTY; only the constant's name repeats FULL, the id does not.
    /// </summary>
    public const string STAR_FULL_FULL = "full_star";
    public const string STAR_EMPTY = "empty_star";
    public const string POINT_EMPTY = "empty_point";
    public const string POINT_FULL = "full_point";

    public const string HARD_CURRENCY_RES_ID = "icon_hard";
    public const string SOFT_CURRENCY_RES_ID = "icon_soft";
    /// <summary>
    /// The calendar has ids of its own for the currencies, so a change to "icon_hard" or
    /// "icon_soft" does not reach it.
    /// </summary>
    public const string CALENDAR_HARD_CURRENCY_RES_ID = "icon_hard_calendar";
    public const string CALENDAR_HARD_CURRENCY_7DAY_RES_ID = "icon_hard_7day_calendar";
    public const string CALENDAR_SOFT_CURRENCY_RES_ID = "icon_soft_calendar";
    public const string ADS_CURRENCY_RES_ID = "icon_ads";
    public const string BUNCH_HARD_CURRENCY_RES_ID = "bunch_crystals";
    public const string BUNCH_SOFT_CURRENCY_RES_ID = "bunch_coins";
    public const string ENERGY_RES_ID = "energy_icon";
    public const string GIRL_ENERGY_RES_ID = "girl_energy_icon";
    public const string OUTFIT_PREVIEW_BACKGROUND_RES_ID = "outfit_preview_background";

    public const string QUEST_DAILY_ICON_RES_ID = "quest_daily";
    public const string QUEST_DATE_ICON_RES_ID = "quest_date";
    public const string QUEST_SUPER_DATE_ICON_RES_ID = "quest_super_date";
    public const string QUEST_UNLOCK_ZONE_ICON_RES_ID = "quest_unlock_zone";
    public const string QUEST_OPEN_PHOTO_ICON_RES_ID = "quest_open_photo";
    public const string QUEST_OPEN_ANIMATED_PHOTO_ICON_RES_ID = "quest_open_animated_photo";
    /// <summary>
    /// Also the fallback of PhotoStaticData: when the sprite of a photo or its icon is not found,
    /// this one is shown instead. Without this resource those properties can return null.
    /// </summary>
    public const string QUEST_SECRET_REWARD_ICON_RES_ID = "quest_secret_reward";
    public const string QUEST_SKILL_UPGRADE_ICON_RES_ID = "quest_skill_upgrade";
    public const string QUEST_COMPLETE_ALL_QUESTS_ICON_RES_ID = "quest_complete_all_quests";
    public const string QUEST_EVENT_HALLOWEEN_ICON_RES_ID = "quest_halloween";
    public const string QUEST_EVENT_VALERIEN_ICON_RES_ID = "quest_valerien";
    public const string QUEST_EVENT_MARIVEL_ICON_RES_ID = "quest_marivel";
    public const string QUEST_EVENT_TESKAR_ICON_RES_ID = "quest_teskar";
    public const string QUEST_DIALOG_ICON_RES_ID = "quest_dialog";
    public const string QUEST_GIFTS_ICON_RES_ID = "quest_gifts";
    public const string QUEST_ITEMS_ICON_RES_ID = "quest_items";
    public const string QUEST_OTHER_ICON_RES_ID = "quest_other";
    public const string QUEST_SPEND_HARD_CURRENCY_ICON_RES_ID = "quest_spend_hard_currency";
    public const string QUEST_NEW_GIRL_RES_ID = "quest_new_girl";

    /// <summary>What follows the id of a picture that each world draws its own way.</summary>
    public static string WorldSuffix(GameType world) => world switch
    {
        GameType.Quillan => "_quillan",
        GameType.Umbrax => "_umbrax",
        GameType.Qx => "_qx",
        _ => "",
    };
}
