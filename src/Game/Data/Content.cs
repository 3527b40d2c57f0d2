namespace Velmire.Data;

/// <summary>
/// The game database: the server's content with the player's progress written into the same records.
/// It needs no running game, only a <see cref="Stage"/> for time and chance. What other services must hear of, it
/// announces through its events.
/// </summary>
public sealed partial class Content
{
    public readonly ProfileDynamicData Profile;
    public readonly DynamicData State;
    public readonly DialogDatabase Dialogs = new();
    public readonly Match3StaticData Match3Data = new();
    public readonly UserSettingsData SettingsData = new();

    // Every load of the content brings new lists of new records.
    public ConstsData Consts = new();
    public List<CharacterStaticData> Girls = [];
    public List<ZoneStaticData> Zones = [];
    public List<ItemStaticData> Items = [];
    public List<Gem> Gems = [];
    public List<PhotoStaticData> Photos = [];
    public List<MessageStaticData> Messages = [];
    public List<UserSkillStaticData> UserSkills = [];
    public List<QuestInfo> Quests = [];
    public List<ShopPackInfo> ShopPacks = [];
    public List<PromoInfo> Promo = [];
    public List<EventInfo> Events = [];
    public List<DailyRewardInfo> DailyRewards = [];
    public List<GatchaRewardInfo> GatchaRewards = [];
    public List<CrosspromoData> Crosspromo = [];
    public List<DungeonEventInfo> DungeonEvents = [];
    public Dictionary<int, BorrowGirlEventInfo> BorrowGirlEvent = [];

    public Content()
    {
        Profile = new ProfileDynamicData(this);
        State = new DynamicData(this);
    }

    public bool CanGetEnergyFromAds => Profile.AdsRefillEnergyCount > 0;

    public bool CannRefillAfterLose => Profile.LoseRefillEnergyCount > 0;

    /// <summary>The date and super-date levels of all unlocked girls together.</summary>
    public int TotalDatingLevels =>
        Girls.Where(girl => girl.State != GirlState.Locked).Sum(girl => girl.CurrentDate + girl.CurrentSuperDate);

    public CharacterStaticData? FindGirl(int? id) => Girls.Find(girl => girl.Id == id);

    public ZoneStaticData? FindZone(int? id) => Zones.Find(zone => zone.Id == id);

    public ItemStaticData? FindItem(int? id) => Items.Find(item => item.Id == id);

    public PhotoStaticData? FindPhoto(int? id) => Photos.Find(photo => photo.Id == id);

    public QuestInfo? FindQuest(int? id) => Quests.Find(quest => quest.Id == id);

    public ShopPackInfo? FindShopPack(int? id) => ShopPacks.Find(pack => pack.Id == id);

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) => DateTime.UnixEpoch.AddSeconds(unixTimeStamp);
}
