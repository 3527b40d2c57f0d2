namespace Velmire.Data;

/// <summary>What promotions and timed events have in common: a banner, and an end.</summary>
public abstract class TimedOffer
{
    public int Id;
    public string TitleKey = "";
    public string DescriptionKey = "";

    // Resource ids, whatever the names suggest.
    public string ImageURL = "";
    public string IconURL = "";
    public int Priority;
    public bool IsActive;

    /// <summary>The end in Unix seconds, by the device's clock.</summary>
    public int Expire;

    public int TimeToEnd
    {
        get => Math.Max(0, Expire - DateDimeUtil.ConvertToUnixTimestamp(Clock.UtcNow));
        set => Expire = value + DateDimeUtil.ConvertToUnixTimestamp(Clock.UtcNow);
    }
}
