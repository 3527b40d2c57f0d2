namespace Velmire.Data;

/// <summary>What the dungeon and the borrow-girl event have in common.</summary>
public abstract class SpecialEventInfo
{
    public int Id;
    public string Title = "";
    public string Description = "";

    /// <summary>The fraction by which each failed game lowers the goal.</summary>
    public float FailModifier;
    public int FailCount;
    public SpecialEventStatus Status;

    /// <summary>Seconds left, as the profile last sent them.</summary>
    public float EndTime;

    /// <summary>The end in Unix seconds, by the device's clock.</summary>
    public int UTCEndTime;
}
