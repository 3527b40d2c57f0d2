/*
 * Gives the wire name of each action as a compile-time constant, so the code that sends an action
 * and the code that handles it can share one spelling. The string is part of the protocol:
 * changing it cuts off a peer that still uses the old one, whereas renaming the constant changes
 * nothing on the wire. The two do not always match, so look the value up and do not derive it from
 * the identifier. Constants are copied into the assemblies that use them, so dependents must be
 * rebuilt after a change.
 */
namespace Velmire.Protocol;

/// <summary>What each action is called on the wire.</summary>
public static class ActionNames
{
    public const string StartGame = "start_game";
    public const string CompleteGame = "complete_game";
    public const string AddAdditionalCurrencyForWinAndAds = "add_additional_currency_for_win_and_ads";
    public const string CompleteGirlStartDialog = "complete_girl_start_dialog";
    public const string TakeReward = "take_reward";
    public const string BuyExtraTurns = "buy_extra_turns";
    public const string UseItem = "use_item";
    public const string PurchaseItem = "purchase_item";
    public const string StartDungeonEventGame = "start_dungeon_event_game";
    public const string CompleteDungeonEventGame = "complete_dungeon_event_game";
    /// <summary>
    /// The wire name begins with dungeon_event, unlike start_dungeon_event_game and
    /// complete_dungeon_event_game, where the verb comes first.
    /// </summary>
    public const string BuyDungeonEventExtraTurns = "dungeon_event_buy_extra_turns";
    public const string StartDialog = "start_dialog";
    public const string CompleteDialog = "complete_dialog";
    public const string OpenGirlFact = "open_girl_fact";
    public const string RefillGirlEnergy = "refill_girl_energy";
    public const string RefillEnergy = "refill_energy";
    public const string AddEnergy = "add_energy";
    public const string UpdateGallerySize = "update_gallery_size";
    public const string SetFavoritePhoto = "set_favorite_photo";
    public const string UnlockZone = "unlock_zone";
    public const string GetZoneRevenue = "get_zone_revenue";
    public const string UpdateGirlZone = "update_girl_zone";
    public const string UnlockGirl = "unlock_girl";
    public const string UnlockGirlGift = "unlock_girl_gift";
    public const string UpgradeUserSkill = "upgrade_user_skill";
    public const string UpgradeGirlSkill = "upgrade_girl_skill";
    public const string OpenGirlSuperGame = "open_girl_super_game";
    public const string TakeAffectionReward = "take_affection_reward";
    public const string SaveOutfit = "save_outfit";
    public const string ResetProgress = "reset_progress";
    public const string UpdateQuestGoal = "update_quest_goal";
    public const string TakeQuestReward = "take_quest_reward";
    public const string CompleteTutorialStep = "complete_tutorial_step";
    public const string TakeDailyReward = "take_daily_reward";
    /// <summary>
    /// Spelled gacha on the wire and Gatcha in the identifier; the analytics event type is
    /// roll_gacha as well.
    /// </summary>
    public const string RollGatcha = "roll_gacha";
    public const string StartDungeonEvent = "start_dungeon_event";
    /// <summary>
    /// The word event is in the identifier but not in the wire name.
    /// </summary>
    public const string UnlockDungeonEventLevelPart = "unlock_dungeon_level_part";
    public const string UpdatePromo = "update_promo";
    public const string HidePromoPopup = "hide_promo_popup";
    public const string HideCurrentEventPopup = "hide_event_popup";
    /// <summary>
    /// Get in the identifier becomes take on the wire.
    /// </summary>
    public const string GetVideoReward = "take_video_reward";
    public const string ChangeShowRateUs = "update_rate_us_show_time";
    public const string SendEmail = "send_email";
    public const string OpenFacebook = "take_facebook_reward";
    public const string CompleteCrosspromo = "complete_cross_promo_game";
    public const string UpdateOneSignalId = "update_one_signal_id";
    public const string UpdateNickname = "update_nickname";
    public const string LinkGP = "link_google_play";
    public const string AddSoft = "add_soft_currency";
    public const string AddHard = "add_hard_currency";
    /// <summary>
    /// Differs from the CompleteTutorialStep value only by the missing _step, so a slip between
    /// them still gives a valid action.
    /// </summary>
    public const string SkipTutorial = "complete_tutorial";
}
