namespace Velmire.Data;

/// <summary>The running state of one zone of the map.</summary>
public sealed class ZoneData(Content content, ZoneStaticData zoneInfo)
{
    public event Action? OnZoneDataChanged;
    public event Action? OnZoneAvaliabilityChanged;

    /// <summary>The revenue timer was set by something other than its countdown.</summary>
    public event Action? OnZoneTimerForceChanged;

    public ZoneStaticData ZoneInfo { get; set => Set(out field, value); } = zoneInfo;

    /// <summary>Seconds until the revenue can be collected; 0 when it is ready.</summary>
    public float TimeToProfit { get; set => Set(out field, value); } = zoneInfo.TimeToProfitMax;

    public List<ZoneOpenCondition> Conditions => ZoneInfo.OpenConditions;

    public bool IsAvaliable
    {
        get => CurrentRecord.IsAvaliable;
        set
        {
            CurrentRecord.IsAvaliable = value;
            OnZoneAvaliabilityChanged?.Invoke();
        }
    }

    // A screen may still hold this object after the content was loaded anew.
    private ZoneStaticData CurrentRecord => content.FindZone(ZoneInfo.Id) ?? ZoneInfo;

    public void InvokeTimerForceChanged() => OnZoneTimerForceChanged?.Invoke();

    private void Set<T>(out T target, T value)
    {
        target = value;
        OnZoneDataChanged?.Invoke();
    }
}
