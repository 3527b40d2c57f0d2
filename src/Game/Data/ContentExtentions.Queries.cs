/*
 * Answers questions about the loaded content without changing it: prices under a promotion, the
 * owner of an outfit, and who stays in a zone and whether it can be visited. The zone queries
 * share GirlsStayingAt, which compares a girl's CurrentZone with the zone's id.
 * CheckZoneAvaliability joins that to the zone's own locks and opening times.
 */
using static Velmire.Data.CharacterStaticData;

namespace Velmire.Data;

public static partial class ContentExtentions
{
    public static UserSkillStaticData? GetUserSkill(this Content content, UserSkillType type) =>
        content.UserSkills.Find(skill => skill.Type == type);

    /// <summary>What a power-up or a skill really takes from the balance: half, rounded down, while its promotion runs.</summary>
    public static int HalfSpendingPrice(this Content content, CurrencyType currency, int price)
    {
        // Any currency other than Hard is matched with the soft promotion.
        var type = currency == CurrencyType.Hard ? PromoType.HardHalfSpending : PromoType.SoftHalfSpending;
        return content.Promo.Exists(promo => promo.IsActive && promo.Type == type) ? price / 2 : price;
    }

    /// <summary>
    /// Both results are null when no girl has an outfit of this item; otherwise they come from the
    /// first girl who does.
    /// </summary>
    public static void GetGirlAndOutfitInfoByItemId(
        this Content content, int itemId, out GirlOutfitInfo? outfitInfo, out CharacterStaticData? girlData)
    {
        girlData = content.Girls.Find(girl => girl.Outfits.Exists(IsOfItem));
        outfitInfo = girlData?.Outfits.Find(IsOfItem);

        bool IsOfItem(GirlOutfitInfo outfit) => outfit.Item.Id == itemId;
    }

    /// <summary>
    /// Keeps only girls whose Game equals the zone's, a filter that GetGirlsToUnlock does not
    /// apply.
    /// </summary>
    public static List<int> GetGirlsAtZone(this Content content, ZoneData zone) =>
        [.. content.GirlsStayingAt(zone).Where(girl => girl.Game == zone.ZoneInfo.Game).Select(girl => girl.Id)];

    /// <summary>
    /// ALL as the argument takes every girl staying there. Any other value needs an exact match, so
    /// a girl marked ALL is then left out.
    /// </summary>
    public static List<int> GetGirlsToUnlock(this Content content, ZoneData zone, NextGirlOpenCondition condition) =>
        content.GirlsStayingAt(zone)
            .Where(girl => condition == NextGirlOpenCondition.ALL || girl.nextGirlOpenCondition == condition)
            .Select(girl => girl.Id)
            .ToList();

    /// <summary>One entry for each id: null where it names no girl.</summary>
    public static List<CharacterStaticData?> GetCharactersFromIds(this Content content, IEnumerable<int> ids) =>
        [.. ids.Select(id => content.FindGirl(id))];

    public static bool IsAnyGirlAvailable(this Content content, ZoneData zone) =>
        content.GirlsStayingAt(zone).Any(girl => girl.State != GirlState.Locked);

    /// <summary>
    /// The first obstacle decides: a locked zone at a closed hour reports Locked, and the girls are
    /// looked at only once the zone itself is open.
    /// </summary>
    public static VisitGirlPopupType CheckZoneAvaliability(this Content content, ZoneData zone)
    {
        if (zone.ZoneInfo.IsAvailableSoon)
            return VisitGirlPopupType.AvailableSoon;
        if (!zone.IsAvaliable)
            return VisitGirlPopupType.Locked;
        if (!IsOpenAt(zone.ZoneInfo, content.Profile.TimeOfDay))
            return VisitGirlPopupType.DayTimeLocked;
        return content.IsAnyGirlAvailable(zone) ? VisitGirlPopupType.VisitGirl : VisitGirlPopupType.NoGirlsAvaliable;
    }

    // A loop: looking the time up in the list is compiled on the frame that opens the zone.
    private static bool IsOpenAt(ZoneStaticData zone, DayTimeType now)
    {
        // An empty list of opening times leaves the zone closed at every hour.
        for (var i = 0; i < zone.OpenDayTime.Count; i++)
        {
            if (zone.OpenDayTime[i] == now)
                return true;
        }
        return false;
    }

    private static IEnumerable<CharacterStaticData> GirlsStayingAt(this Content content, ZoneData zone) =>
        content.Girls.Where(girl => girl.CurrentZone == zone.ZoneInfo.Id);
}
