/*
 * Brings a profile's single values, its running timed event and its reward calendar into the
 * profile, the state, the events and the zones. Parse calls the three merges in turn and then
 * works out how far the server's clock is from the local one. The event and the calendar each
 * depend on wire values of their own, and their merges return early when those are absent.
 */
namespace Velmire.Data;

/// <summary>Merges the single values of a profile, its timed event and its calendar.</summary>
internal sealed class MainProfileParser(Content data) : ProfileDataParser(data)
{
    public override void Parse(SRIProfile wire)
    {
        var profile = Data.Profile;

        // These two have no absent state: left out, they read as false.
        profile.FacebookRewardTaken = wire.facebook_reward_taken;
        // Once true, this stays true: a later profile that says false does not clear it.
        profile.IsTest |= wire.is_test;

        // The cast drops any fraction. Absent energy keeps the present count.
        if (wire.current_energy is { } energy)
            Data.State.MainData.EnergyCount = (int)energy;

        MergeValues(profile, wire);
        MergeTimedEvent(wire);
        MergeCalendar(wire);

        // A profile that carries no time must not set the clock back to 1970 for good.
        if (wire.server_datetime != 0)
        {
            var serverTime = Content.UnixTimeStampToDateTime(wire.server_datetime);
            // Server time minus local time, so 12:00:30 against 12:00:00 gives 30, and a local
            // clock that runs ahead gives a negative number. Only the first value is kept; later
            // profiles do not change it.
            profile.ServerTimeDeviationSeconds ??= (int)(serverTime - Clock.UtcNow).TotalSeconds;
        }
    }

    /// <summary>
    /// Each target is passed by reference, so it must remain a field or a local: a property would
    /// not compile here. The currency counts are cast to int? first, which keeps an absent count
    /// null.
    /// </summary>
    private static void MergeValues(ProfileDynamicData profile, SRIProfile wire)
    {
        wire.id.MergeInto(ref profile.UserId);
        wire.nickname.MergeInto(ref profile.Nickname);
        wire.version.MergeInto(ref profile.Version);
        ((int?)wire.soft_currency_count).MergeInto(ref profile.SoftCurrency);
        ((int?)wire.hard_currency_count).MergeInto(ref profile.HardCurrency);
        wire.total_donation_amount.MergeInto(ref profile.TotalDonationAmount);
        wire.max_energy.MergeInto(ref profile.MaxEnergy);
        wire.max_photo_count.MergeInto(ref profile.PhotoMaxCount);
        wire.days_from_start.MergeInto(ref profile.Day);
        wire.time_of_day.MergeInto(ref profile.TimeOfDay);
        wire.is_first_scenario_complete.MergeInto(ref profile.IsFirstScenarioComplete);
        wire.allow_show_video_reward.MergeInto(ref profile.AllowShowVideoReward);

        wire.current_date_count.MergeInto(ref profile.CurrentDateCount);
        wire.match_win_count.MergeInto(ref profile.MatchWinCount);
        wire.match_win_count_without_farm.MergeInto(ref profile.MatchWinWithoutFarmCount);
        wire.farm_count.MergeInto(ref profile.FarmCount);
        wire.launch_app_count.MergeInto(ref profile.LaunchAppCount);

        wire.energy_update_next_time.MergeInto(ref profile.EnergyUpdateNextTime);
        wire.gacha_roll_next_time.MergeInto(ref profile.GatchaRollNextTime);
        wire.install_date.MergeInto(ref profile.InstallDate);
        wire.last_login_date.MergeInto(ref profile.LastLoginDate);
        wire.last_update_time.MergeInto(ref profile.LastUpdateTime);
        wire.last_version_update_date.MergeInto(ref profile.LastVersionUpdateDate);
        wire.quest_update_date.MergeInto(ref profile.DailyQuestUpdateDate);
    }

    // The running event's item is listed once among the drops of every zone; those of the other events leave them.
    private void MergeTimedEvent(SRIProfile wire)
    {
        // Both the id and the seconds left must be present; with either one absent, no event or
        // drop changes.
        if (wire is not { current_event_id: { } eventId, current_event_end_time: { } secondsLeft })
            return;

        // With events 1 and 2 and eventId 2, both become inactive and the item of event 1 leaves
        // the zones; event 2 is then switched on below. An eventId the content lacks leaves all
        // events inactive and CurrentEventId as it was.
        foreach (var info in Data.Events)
        {
            info.IsActive = false;
            if (info.Id != eventId)
                Data.Zones.ForEach(zone => zone.RemoveDrop(info.DropItemId));
        }

        if (Data.Events.Find(info => info.Id == eventId) is { } running)
        {
            Data.Profile.CurrentEventId = eventId;
            running.IsActive = true;
            running.TimeToEnd = secondsLeft;
            // Added after the removals above, so an item that another event shares is not lost
            // from the zones.
            Data.Zones.ForEach(zone => zone.AddDrop(running.DropItemId));
        }

        // The popup flag travels in json_data but is merged here, and so only when the profile
        // carries a timed event.
        if (Data.Profile.CurrentEvent is { } current)
            wire.json_data?.allow_event_popup.MergeInto(ref current.AllowEventPopup);
    }

    private void MergeCalendar(SRIProfile wire)
    {
        if (wire.daily_reward_next_day is not { } nextDay)
            return;

        // Day 0 does not touch the countdown or the calendar's availability, and neither does an
        // absent time.
        if (nextDay != 0 && wire.time_to_next_reward is { } secondsLeft)
        {
            Data.Profile.TimeToNextCalendarReward = secondsLeft;
            Data.Profile.IsCalendarAvaliable = true;
        }

        if (wire.can_get_daily_reward is not { } canClaim)
            return;

        // With nextDay 3, days 1 and 2 become Claimed, day 3 becomes ReadyForClaim or Locked
        // depending on canClaim, and later days become Locked. With nextDay 0, the days after it
        // keep their state.
        foreach (var reward in Data.DailyRewards)
        {
            if (reward.Day < nextDay)
                reward.State = DailyRewardState.Claimed;
            else if (reward.Day == nextDay)
                reward.State = canClaim ? DailyRewardState.ReadyForClaim : DailyRewardState.Locked;
            else if (nextDay > 0)
                reward.State = DailyRewardState.Locked; // A new week takes back the last one's ticks.
        }
    }
}
