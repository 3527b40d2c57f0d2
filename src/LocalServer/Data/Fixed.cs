namespace Velmire.LocalServer;

/// <summary>Numbers that are built into the client, which shows and predicts them; content cannot change these.</summary>
internal static class Fixed
{
    public const int DateEnergy = 4;
    public const int TalkEnergy = 1;
    public const int VideoEnergy = 1;
    public const int VideoSeconds = 3;
    public const int VideosAtOnce = 3;
    public const int EnergyRefillCrystals = 20;
    public const int EnergyRefillsADay = 20;
    public const int GirlEnergyRefillCoins = 100;
    public const int AnswersForFact = 3;
    public const int SocialPageCrystals = 3;
    public const int GatchaZone = 5;
    public const int OneRollCrystals = 9;
    public const int TenRollsCrystals = 69;
    public const double ExtraTurnsPriceGrowth = 1.5;

    /// <summary>Balances travel as single-precision numbers, which are exact only up to about 16 million.</summary>
    public const int LargestAmount = 9_999_999;

    /// <summary>The client counts its timers down by frames, so it may reach zero a little before we do.</summary>
    public static readonly TimeSpan ClockSlack = TimeSpan.FromSeconds(5);
}
