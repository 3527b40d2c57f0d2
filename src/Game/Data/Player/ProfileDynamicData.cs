namespace Velmire.Data;

/// <summary>The single values of the player's profile. The object stays; loads and merges write into it.</summary>
public sealed class ProfileDynamicData(Content content)
{
    public readonly ABGroupData abGroupData = new();

    public int UserId;
    public string Nickname = "";
    public string Version = "";
    public bool IsTest;

    public int SoftCurrency;
    public int HardCurrency;
    public int CurrentEnergy;
    public int MaxEnergy;
    public int PhotoMaxCount;
    public int ExtraMovesCost;
    public float TotalDonationAmount;

    public int Day;
    public DayTimeType TimeOfDay;
    public bool IsFirstScenarioComplete = true;
    public bool IsTutorialFullComplete = true;

    // To farm is to replay a date that was already won.
    public int CurrentDateCount;
    public long CurrentDateWithoutFarm;
    public long CurrentSuperDateCount;
    public long CurrentSuperDateCountWithoutFarm;
    public int MatchWinCount;
    public int MatchWinWithoutFarmCount;
    public int FarmCount;
    public int LaunchAppCount;

    public int? CurrentEventId;
    public int? CurrentCrosspromoId;
    public bool FacebookRewardTaken;
    public bool AllowShowRateUs;
    public bool AllowShowVideoReward;
    public bool IsCalendarAvaliable;

    // Refills left today.
    public long AdsRefillEnergyCount;
    public long LoseRefillEnergyCount;

    public bool InterstitialAds;
    public bool InterstitialStartGame;
    public bool InterstitialMiddleGame;
    public bool InterstitialFinishGame;
    public bool InterstitialIsDisabled;
    public int InterstitialStartDate;
    public DateTime AllowInterstitialAfterDatetime;

    // Seconds left when the profile was sent.
    public int TimeToNextCalendarReward;
    public int GatchaRollNextTime;
    public int EnergyUpdateNextTime;

    public DateTime InstallDate;
    public DateTime LastLoginDate;
    public DateTime LastUpdateTime;
    public DateTime LastVersionUpdateDate;
    public DateTime DailyQuestUpdateDate;

    /// <summary>Server time minus device time, measured once.</summary>
    public int? ServerTimeDeviationSeconds;

    /// <summary>The time now by the server's clock.</summary>
    public DateTime UtcNow => Clock.UtcNow.AddSeconds(ServerTimeDeviationSeconds ?? 0);

    public EventInfo? CurrentEvent => content.Events.Find(info => info.Id == CurrentEventId);

    public sealed class ABGroupData
    {
        public int ABGroupID;

        /// <summary>The offers for enlarging the gallery, in the order in which they are shown.</summary>
        public Dictionary<int, GallerySlotData> GallerySlots = [];
        public int GirlSkillUpgradeItemCost;
        public int SuperdateItemCost;
        public int MaxDateLevel;
        public int WinsToShowRateUs;
        public bool IsGeneral;

        public readonly record struct GallerySlotData(CurrencyType Currency, int Cost, int ExpandSize);
    }
}
