namespace Velmire.Data;

public sealed class ZoneStaticData
{
    public int Id;
    public GameType Game;
    public string TitleKey = "";
    public string DescriptionKey = "";
    public string BackgroundResId = "";

    /// <summary>Seconds between two collections of the revenue.</summary>
    public int TimeToProfitMax;
    public int Revenue;

    /// <summary>What a date here can drop; running events add their own item.</summary>
    public List<RewardItem> ZoneRewards = [];
    public List<ZoneOpenCondition> OpenConditions = [];
    public List<DayTimeType> OpenDayTime = [];

    /// <summary>The girl that the locked zone presents when <see cref="UnlockedGirls"/> names nobody.</summary>
    public int? UnlockedGirl;
    public List<int>? UnlockedGirls;
    public bool IsAvailableSoon;
    public bool IsAvaliable;

    internal void AddDrop(int itemId)
    {
        if (!ZoneRewards.Exists(reward => reward.ItemId == itemId))
            ZoneRewards.Add(new RewardItem { ItemId = itemId });
    }

    internal void RemoveDrop(int itemId)
    {
        if (ZoneRewards.Find(reward => reward.ItemId == itemId) is { } drop)
            ZoneRewards.Remove(drop);
    }
}
