namespace Velmire.Ads;

/// <summary>Counts the videos for extra turns that the running match has had.</summary>
public sealed class TurnsTimeData
{
    public const int TurnsLimit = 1;

    public int TurnsCount { get; private set; }

    public bool TryIncrease()
    {
        if (TurnsCount >= TurnsLimit)
            return false;
        TurnsCount++;
        return true;
    }

    public void Reset() => TurnsCount = 0;
}
