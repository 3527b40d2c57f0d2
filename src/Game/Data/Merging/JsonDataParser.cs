/*
 * Writes the optional values of json_data into the profile and the status of special events into
 * the event records. Simple values go through MergeInto, which gets the profile field by
 * reference. Dungeon and borrow-girl events both pass through MergeStatus, which turns the seconds
 * left into an end time. Event ids the content lacks are skipped, so the content must be loaded
 * first.
 */
namespace Velmire.Data;

/// <summary>Merges the profile's "json_data": switches, counters, the cross-promotion and the special events.</summary>
internal sealed class JsonDataParser(Content data) : ProfileDataParser(data)
{
    public override void Parse(SRIProfile wire)
    {
        if (wire.json_data is not { } json)
            return;

        var profile = Data.Profile;
        json.allow_show_rate_us.MergeInto(ref profile.AllowShowRateUs);
        json.interstitial_is_disabled.MergeInto(ref profile.InterstitialIsDisabled);
        json.allow_interstitial_after_datetime.MergeInto(ref profile.AllowInterstitialAfterDatetime);
        json.ads_refill_energy_count.MergeInto(ref profile.AdsRefillEnergyCount);
        json.lose_refill_energy_count.MergeInto(ref profile.LoseRefillEnergyCount);
        json.match_count_without_farm.MergeInto(ref profile.CurrentDateWithoutFarm);
        json.current_superdate_count.MergeInto(ref profile.CurrentSuperDateCount);
        json.current_superdate_without_farm_count.MergeInto(ref profile.CurrentSuperDateCountWithoutFarm);

        // An absent id fails this test just as 0 does, and then the current promotion and its end
        // time stay as they are. An end time without an id is ignored.
        if (json.cross_promo_id is >= 1 and var promoId)
        {
            profile.CurrentCrosspromoId = (int)promoId;
            if (json.cross_promo_end is { } end)
                Data.Crosspromo.Find(promo => promo.ID == promoId)?.EndTime = Content.UnixTimeStampToDateTime(end);
        }

        foreach (var (id, entry) in json.dungeon_event ?? [])
        {
            if (Data.DungeonEvents.Find(info => info.Id == id) is { } dungeon)
                MergeDungeon(dungeon, entry);
        }

        // These events are looked up by the id inside the entry, whereas dungeon events above are
        // looked up by their table key.
        foreach (var entry in json.borrow_girl_event.Entries())
        {
            if (Data.BorrowGirlEvent.TryGetValue(entry.id, out var info))
                MergeStatus(info, entry.status, entry.end_time);
        }
    }

    private void MergeDungeon(DungeonEventInfo dungeon, SRIProfileDungeonEvent wire)
    {
        MergeStatus(dungeon, wire.status, wire.end_time);
        dungeon.FailCount = wire.fail_count;
        foreach (var (levelId, entry) in wire.levels ?? [])
        {
            // Levels the content lacks are skipped, and levels the profile leaves out keep their
            // state.
            if (!dungeon.Levels.TryGetValue(levelId, out var level))
                continue;

            level.State = entry.status;
            // The flag is copied both ways, so a condition listed as not paid is locked again.
            foreach (var (conditionId, condition) in entry.conditions ?? [])
                level.UnlockConditions.GetValueOrDefault(conditionId)?.IsUnlocked = condition.paid;
        }

        // The zones receive the event's drop item only while the event is in progress.
        if (wire.status == SpecialEventStatus.InProgress)
            Data.Zones.ForEach(zone => zone.AddDrop(dungeon.ZoneDropItem));
    }

    /// <summary>
    /// EndTime keeps the seconds as given, while UTCEndTime drops the fraction: 90.7 seconds left
    /// at Unix time 1,000,000 gives 1,000,090. The value counts from the moment of the merge, so
    /// each merge computes it anew.
    /// </summary>
    private static void MergeStatus(SpecialEventInfo info, SpecialEventStatus status, float secondsLeft)
    {
        info.Status = status;
        info.EndTime = secondsLeft;

        // Summed as whole numbers: in single precision the countdown would jump by two minutes from one merge to the next.
        info.UTCEndTime = DateDimeUtil.ConvertToUnixTimestamp(Clock.UtcNow) + (int)secondsLeft;
    }
}
