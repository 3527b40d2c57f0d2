namespace Velmire.LocalServer;

/// <summary>Something that comes back for ever, counted from the moment a player began, after enough dates.</summary>
public sealed record Schedule(double FirstDay, double Days, double EveryDays, int AfterDates)
{
    /// <summary>The end of the run that is on now, which also tells one run from the next; null between runs.</summary>
    public DateTime? EndOfRun(PlayerState player, DateTime now)
    {
        var days = (now - player.InstallDate).TotalDays - FirstDay;
        if (days < 0 || days % EveryDays >= Days || player.Counters.Dates < AfterDates)
            return null;

        return player.InstallDate.AddDays(FirstDay + Math.Floor(days / EveryDays) * EveryDays + Days);
    }
}
