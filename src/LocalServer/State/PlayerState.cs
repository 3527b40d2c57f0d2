namespace Velmire.LocalServer;

/// <summary>Everything that is saved about a player. Ids are those of the content; times are UTC.</summary>
public sealed class PlayerState
{
    public AccountState Account { get; init; } = new();
    public DateTime InstallDate { get; set; }
    public DateTime CaughtUpTo { get; set; }
    public bool IsIntroDone { get; set; }
    public HashSet<int> TutorialSteps { get; init; } = [];
    public int Day { get; set; } = 1;
    public DayTimeType TimeOfDay { get; set; }
    public DateCounters Counters { get; init; } = new();

    public int Coins { get; set; }
    public int Crystals { get; set; }
    public EnergyMeter Energy { get; init; } = new();
    public int GallerySize { get; set; }
    public Dictionary<int, int> Items { get; init; } = [];
    public Dictionary<int, int> Skills { get; init; } = [];
    public Dictionary<int, GirlProgress> Girls { get; init; } = [];
    public Dictionary<int, QuestProgress> Quests { get; init; } = [];

    /// <summary>The open zones, each with the time its revenue was last collected.</summary>
    public Dictionary<int, DateTime> Zones { get; init; } = [];

    public List<int> Messages { get; init; } = [];
    public List<int> Photos { get; init; } = [];
    public HashSet<int> FavoritePhotos { get; init; } = [];
    public HashSet<int> BoughtPacks { get; init; } = [];
    public Dictionary<int, PendingReward> PendingRewards { get; init; } = [];
    public bool HasBoughtTurns { get; set; }
    public bool SocialRewardTaken { get; set; }
    public DateTime NextVideoPrize { get; set; }

    /// <summary>When the videos that have paid so far could have ended, had they been watched one after another.</summary>
    public DateTime VideosEnd { get; set; }

    /// <summary>The calendar date that the daily quests and allowances belong to.</summary>
    public DateTime Today { get; set; }
    public int VideoRefillsLeft { get; set; }
    public int LossRefillsLeft { get; set; }
    public int CalendarDay { get; set; } = 1;
    public bool CalendarTakenToday { get; set; }

    public Dictionary<int, PromoRun> Promos { get; init; } = [];
    public EventRun? Event { get; set; }
    public EventRun? CrossPromo { get; set; }
    public Dictionary<int, DungeonProgress> Dungeons { get; init; } = [];
    public Dictionary<int, GirlLoan> Loans { get; init; } = [];

    public MatchState? Match { get; set; }
    public TalkState? Talk { get; set; }
}

/// <summary>What outlives a reset of the progress.</summary>
public sealed class AccountState
{
    public string Nickname { get; set; } = "Guest";
    public bool IsTester { get; set; }
    public string Version { get; set; } = "";
    public DateTime VersionDate { get; set; }
    public DateTime LastLogin { get; set; }
    public int Launches { get; set; }
    public string? PushId { get; set; }
    public DateTime NextRateUs { get; set; }
    public bool AdsRemoved { get; set; }
    public int Paid { get; set; }
    public HashSet<string> Transactions { get; init; } = [];
}

/// <summary>A farm date is one with a girl who has no higher level to reach.</summary>
public sealed class DateCounters
{
    public int Dates { get; set; }
    public int Farms { get; set; }
    public int Wins { get; set; }
    public int WinsWithoutFarm { get; set; }
    public int SuperDates { get; set; }
    public int SuperDatesWithoutFarm { get; set; }
}
