namespace Velmire.Data;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardInfo
{
    public int Day;
    public DailyRewardType Type;

    /// <summary>An item or girl id, by the type.</summary>
    public int Parameter;
    public int Count;
    public DailyRewardState State;
    public int TimeToNextReward;
}
