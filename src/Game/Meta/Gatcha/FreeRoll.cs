namespace Velmire;

/// <summary>The wait for the gatcha's free roll, which is the revenue timer of a zone that earns nothing.</summary>
public static class FreeRoll
{
    private const int ZoneId = 5;

    /// <summary>Looked up every time, since an answer of the server may bring new records.</summary>
    public static ZoneData? Zone => Entry.Profile.ZonesData.GetValueOrDefault(ZoneId);

    public static int SecondsLeft => (int)MathF.Ceiling(Zone?.TimeToProfit ?? 0);

    public static bool IsReady => SecondsLeft == 0;

    /// <summary>Takes the wait that the last answer named.</summary>
    public static void Restart()
    {
        Zone?.TimeToProfit = Entry.Content.Profile.GatchaRollNextTime;
        Zone?.InvokeTimerForceChanged();
    }
}
