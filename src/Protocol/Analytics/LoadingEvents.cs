/*
 * Times the start-up with one record per step, where the steps share the fields of a common base
 * and differ only in event name. A field added to that base therefore reaches all seven steps.
 */
namespace Velmire.Protocol;

/// <summary>A step of the start-up and how long the one before it took.</summary>
public abstract class BaseAnalyticLoadingEventData : BaseAnalyticEvent
{
    /// <summary>
    /// Whole seconds, so a step shorter than one second cannot be recorded exactly.
    /// </summary>
    public int totalSeconds;
    public string? device;
    public string? platform;
    public string? client_version;
}

[EventName(AnalyticEventType.loading_load_config)]
public sealed class AnalyticLoadConfig : BaseAnalyticLoadingEventData;

[EventName(AnalyticEventType.loading_check_version)]
public sealed class AnalyticCheckVersion : BaseAnalyticLoadingEventData;

[EventName(AnalyticEventType.loading_connecting)]
public sealed class AnalyticConnect : BaseAnalyticLoadingEventData;

[EventName(AnalyticEventType.loading_get_profile)]
public sealed class AnalyticGetProfile : BaseAnalyticLoadingEventData;

[EventName(AnalyticEventType.loading_bundles)]
public sealed class AnalyticLoadingBundles : BaseAnalyticLoadingEventData;

[EventName(AnalyticEventType.loading_last_intializations)]
public sealed class AnalyticLastInitializations : BaseAnalyticLoadingEventData;

[EventName(AnalyticEventType.loading_complete)]
public sealed class AnalyticLoadingComplete : BaseAnalyticLoadingEventData;

/// <summary>
/// Derives from BaseAnalyticEvent directly and has no EventName, so it carries neither a duration
/// nor an upload name.
/// </summary>
public sealed class AnalyticFinishLoadingResourceData : BaseAnalyticEvent;
