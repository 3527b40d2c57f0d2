/*
 * Records account and progress events for analytics, from registration and login to skills, zones,
 * energy and gallery size. Most of the classes take their upload name from the EventName
 * attribute; AnalyticDeviceData and AnalyticEventData have none.
 */
namespace Velmire.Protocol;

[EventName(AnalyticEventType.register)]
public sealed class AnalyticRegisterData : BaseAnalyticEvent
{
    /// <summary>
    /// Registration and login have six fields in common but no shared base, so a change to one of
    /// those has to be made in both classes. Only registration has adv_id.
    /// </summary>
    public string? ip;
    public string? device;
    public string? platform;
    public string? nickname;
    public string? ref_link;
    public string? client_version;
    public string? adv_id;
}

[EventName(AnalyticEventType.login)]
public sealed class AnalyticLoginData : BaseAnalyticEvent
{
    public string? ip;
    public string? device;
    public string? platform;
    public string? client_version;
    public string? ref_link;
    public string? nickname;
    /// <summary>
    /// DateTime cannot be null: a date that was not set reads as 1 January of year 1, not as
    /// missing.
    /// </summary>
    public DateTime last_version_update_date;
    public int match_win_count;
    public int launch_app_count;
    public DateTime last_login_date;
    public DateTime install_date;
}

[EventName(AnalyticEventType.upgrade_user_skill)]
public sealed class AnalyticUpgradeUserSkillData : BaseAnalyticEvent
{
    public int skill_id;
    public int upgrade_level;
    public int s_soft;
}

[EventName(AnalyticEventType.get_zone_revenue)]
public sealed class AnalyticGetZoneRevenueData : BaseAnalyticEvent
{
    public int zone_id;
    public int g_soft;
}

[EventName(AnalyticEventType.show_ui_screen)]
public sealed class AnalyticShowUIScreenData : BaseAnalyticEvent
{
    public string? screen_name;
}

[EventName(AnalyticEventType.gallery_resize)]
public sealed class AnalyticGalleryResizeData : BaseAnalyticEvent
{
    public int resize_value;
    public string? currencies;
    public int s_soft;
    public int s_crystals;
}

[EventName(AnalyticEventType.reset)]
public sealed class AnalyticResetData : BaseAnalyticEvent
{
    public string? message;
}

[EventName(AnalyticEventType.unlock_zone)]
public sealed class AnalyticUnlockZoneData : BaseAnalyticEvent
{
    public int zone_id;
}

[EventName(AnalyticEventType.buy_energy)]
public sealed class AnalyticBuyEnergyData : BaseAnalyticEvent
{
    public int s_crystals;
    public int g_energy;
}

public sealed class AnalyticDeviceData : BaseAnalyticEvent
{
    public string? manufacturer;
    public string? model;
}

public sealed class AnalyticEventData : BaseAnalyticEvent
{
    /// <summary>
    /// The type is held in a field and not in an attribute, so this one class can describe any
    /// event, with its details as text in data.
    /// </summary>
    public AnalyticEventType action_name;
    public string? data;
}
