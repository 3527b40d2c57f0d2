/*
 * Turns a player into the profile record that the client reads. Of sets the plain values, has
 * FurtherValues build the nested json_data with its dungeon and loan events, then passes the same
 * profile to AddCollections and AddGirls for the dictionaries. Times that the client counts down
 * are sent as whole seconds left, measured from player.Now, so one profile describes one moment.
 */
namespace Velmire.LocalServer;

/// <summary>A player as the client sees it.</summary>
internal static partial class ProfileView
{
    /// <summary>
    /// Makes a new record on each call, which matters to ProfileDifference: it sets unchanged keys
    /// to null in the very object it is given.
    /// </summary>
    public static SRIProfile Of(Player player)
    {
        var (state, counters) = (player.State, player.State.Counters);
        // SecondsUntil rounds up and gives 0 for a past or missing time: 1.2 seconds left is sent
        // as 2, and no event as 0. The gatcha countdown needs its zone in State.Zones, as
        // RevenueDue indexes it directly; StartOver dates that zone one interval back, which makes
        // the first roll due at once.
        var profile = new SRIProfile
        {
            id = player.Id,
            nickname = state.Account.Nickname,
            is_test = state.Account.IsTester,
            ab_group_id = player.Data.Group.id,
            version = state.Account.Version,
            last_version_update_date = state.Account.VersionDate,
            last_login_date = state.Account.LastLogin,
            launch_app_count = state.Account.Launches,
            total_donation_amount = state.Account.Paid,
            install_date = state.InstallDate,
            last_update_time = state.CaughtUpTo,
            quest_update_date = state.Today,
            server_datetime = (float)UnixSeconds(player.Now),
            facebook_reward_taken = state.SocialRewardTaken,
            is_first_scenario_complete = state.IsIntroDone,
            time_of_day = state.TimeOfDay,
            days_from_start = state.Day,
            soft_currency_count = state.Coins,
            hard_currency_count = state.Crystals,
            current_energy = state.Energy.Points,
            max_energy = player.Data.Balance.max_energy_count,
            energy_update_next_time = player.SecondsToNextEnergy,
            max_photo_count = state.GallerySize,
            current_date_count = counters.Dates,
            match_win_count = counters.Wins,
            match_win_count_without_farm = counters.WinsWithoutFarm,
            farm_count = counters.Farms,
            current_event_id = state.Event?.Id ?? 0,
            current_event_end_time = player.SecondsUntil(state.Event?.End),
            daily_reward_next_day = state.CalendarDay,
            can_get_daily_reward = !state.CalendarTakenToday,
            time_to_next_reward = state.CalendarTakenToday ? player.SecondsUntil(state.Today.AddDays(1)) : 0,
            gacha_roll_next_time = player.SecondsUntil(player.RevenueDue(Fixed.GatchaZone)),
            allow_show_video_reward = player.Now >= state.NextVideoPrize,
            json_data = FurtherValues(player),
        };
        AddCollections(profile, player);
        AddGirls(profile, player);
        return profile;
    }

    private static SRIProfileJsonData FurtherValues(Player player)
    {
        var state = player.State;
        // The match count without farm is a difference, not a stored counter: 10 dates and 3 farms
        // give 7. Without a cross promo its id is 0, and its end is the Unix epoch, which is sent
        // as 0.
        return new SRIProfileJsonData
        {
            allow_show_rate_us = player.Now >= state.Account.NextRateUs,
            interstitial_is_disabled = state.Account.AdsRemoved,
            allow_interstitial_after_datetime = state.InstallDate,
            allow_event_popup = state.Event is { PopupSeen: false },
            ads_refill_energy_count = state.VideoRefillsLeft,
            lose_refill_energy_count = state.LossRefillsLeft,
            match_count_without_farm = state.Counters.Dates - state.Counters.Farms,
            current_superdate_count = state.Counters.SuperDates,
            current_superdate_without_farm_count = state.Counters.SuperDatesWithoutFarm,
            cross_promo_id = state.CrossPromo?.Id ?? 0,
            cross_promo_end = UnixSeconds(state.CrossPromo?.End ?? DateTime.UnixEpoch),
            dungeon_event = state.Dungeons.ToDictionary(entry => entry.Key, entry => Dungeon(player, entry.Key, entry.Value)),
            borrow_girl_event = state.Loans.ToDictionary(entry => entry.Key, entry => new SRIProfileBorrowGirlEvent
            {
                id = entry.Key,
                status = entry.Value.Status,
                end_time = player.SecondsUntil(entry.Value.End),
            }),
        };
    }

    /// <summary>
    /// Levels and conditions come from the content and only their status from the progress, so a
    /// level the player has not touched is listed as well. Conditions are marked one by one: with
    /// one of two parts paid, that part shows as paid while the level, if its turn has come, is
    /// still Locked.
    /// </summary>
    private static SRIProfileDungeonEvent Dungeon(Player player, int id, DungeonProgress progress)
    {
        var dungeon = player.Data.Dungeon(id);
        return new SRIProfileDungeonEvent
        {
            id = id,
            status = progress.Status,
            end_time = player.SecondsUntil(progress.End),
            fail_count = progress.Failures,
            levels = dungeon.levels.Entries().ToDictionary(level => level.Key, level => new SRIProfileDungeonEventLevel
            {
                id = level.Key,
                status = progress.StateOf(dungeon, level.Key),
                conditions = level.Value.unlock_conditions.Entries().ToDictionary(
                    part => part.Key,
                    part => new SRIProfileDungeonEventLevelOpenCondition
                    {
                        id = part.Key,
                        paid = progress.PaidParts.Contains(new LevelPart(level.Key, part.Key)),
                    }),
            }),
        };
    }

    /// <summary>
    /// Subtracting DateTime values ignores their kind, so the time must be UTC, as Player.Now is.
    /// One day after the epoch gives 86400.
    /// </summary>
    private static double UnixSeconds(DateTime time) => (time - DateTime.UnixEpoch).TotalSeconds;
}
