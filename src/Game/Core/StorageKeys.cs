namespace Velmire;

/// <summary>
/// Everything the game keeps on the device between runs. Flags are stored as 1 and 0. A text under a key that begins with
/// CACHED_ is a copy, which the storage keeps apart from the settings.
/// </summary>
public static class StorageKeys
{
    public const string MapType = "MapType";
    public const string SoundOn = "SoundOn";
    public const string ReplicasOn = "ReplicasOn";
    public const string CurrentLocale = "currentLocale";
    public const string GuestId = "GuestId";
    public const string Referrer = "referrer";
    public const string ContentVersion = "CONTENT_VERSION";
    public const string CachedContentVersion = "CACHED_CONTENT_VERSION";
    public const string CachedContent = "CACHED_CONTENT";
    public const string ShowPromoPopup = "ShowPromoPopup";
    public const string ShowCalendarPopup = "ShowCalendarPopup";
    public const string ShowCalendarIcon = "ShowCalendarIcon";
    public const string DungeonEventPopupShowed = "DungeonEventPopupShowed";
    public const string BorrowGirlEventPopupShowed = "BorrowGirlEventPopupShowed";
    public const string LastRukPromoShowed = "LAST_RUK_PROMO_SHOWED";
    public const string CurrentMatchId = "CurrentMatchId";
    public const string CurrentDungeonEventMatchId = "CurrentDungeonEventMatchId";
    public const string CurrentGameCount = "Current_game_count";
    public const string SensitiveContent = "setnsetive_content";

    public static string CompletePromo(int project) => $"complete_promo_{project}";

    public static string NeedZoneWarning(int zoneId) => $"is_need_warning_showed_zone_{zoneId}";

    public static string NewGirlPopupShown(int girlId) => $"NewGirlPopup_for_girl_{girlId}_was_shown";

    public static string LastSuperGemReplica(int girlId) => $"girl_{girlId}_last_super_gem_replica_number";
}
