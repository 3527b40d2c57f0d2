/*
 * Checks that prizes, timed events, girl loans and cross-promotions refer to texts, pictures and
 * records that exist. It then compares the server's side with the content: what a new player
 * starts with, and which schedules there are. Schedules are checked both ways, so neither a
 * schedule without content nor content without a schedule goes unnoticed.
 */
namespace Velmire.Checker;

/// <summary>The calendar, the gatcha, the smaller events, and the server's rules that name content.</summary>
internal sealed class EventRules : RuleSet
{
    protected override void Check()
    {
        CheckPrizes();
        foreach (var (_, timed) in Each("events", Content.events))
        {
            Texts(timed.title, timed.description);
            Resources(timed.image_url, timed.icon_url);
            Item(timed.drop_item_id);
        }

        foreach (var (_, loan) in Each("borrow_girl_event", Content.borrow_girl_event))
        {
            Texts(loan.title, loan.description);
            Girl(loan.girl_to_open_id);
            // A loan without a photo list is allowed and has nothing to check.
            foreach (var photo in loan.photos_ids ?? [])
                Photo(photo);
        }

        foreach (var (_, game) in Each("cross_promo", Content.cross_promo))
        {
            Resources(game.game_resource_id, game.icon_resource_id);
            Photo(game.photo_id);
        }

        CheckServerRules();
    }

    private void CheckPrizes()
    {
        foreach (var (_, day) in Each("daily_rewards", Content.daily_rewards))
        {
            // The parameter is an id only for some types of prize. For the others null is passed,
            // which refers to nothing and raises no fault.
            Item(day.type == DailyRewardType.Item ? day.parameter : null);
            Girl(day.type == DailyRewardType.Girl ? day.parameter : null);
        }
        // The sequence is compared as the records come, without sorting: 1, 2, 4, 3 and so on
        // would fail although no day is missing.
        Require(
            Content.daily_rewards.Records().Select(day => day.day).SequenceEqual(Enumerable.Range(1, 7)),
            "the days must be 1 to 7");

        foreach (var (_, prize) in Each("gacha_rewards", Content.gacha_rewards))
        {
            Item(prize.type == GatchaRewardType.Item ? prize.parameter : null);
            Girl(prize.type == GatchaRewardType.Girl ? prize.parameter : null);
            // Animations are looked up among the photos, like the photos themselves.
            Photo(prize.type is GatchaRewardType.Photo or GatchaRewardType.Animation ? prize.parameter : null);
            // Outfits are kept under their girls and the prize names no girl, so all girls are
            // searched for the id.
            Require(
                prize.type != GatchaRewardType.Outfit
                    || Content.girl.Records().Any(girl => girl.girl_outfits.Find(prize.parameter) != null),
                $"there is no outfit {prize.parameter}");
        }
    }

    private void CheckServerRules()
    {
        // No list is walked here, so the place has to be set by hand; otherwise the faults would
        // carry the place of the last walk.
        At("new_player");
        foreach (var id in World.NewPlayer.Girls)
            Girl(id);
        foreach (var id in World.NewPlayer.Zones)
            Zone(id);
        // The keys are item ids; the values are the amounts a new player owns.
        foreach (var id in World.NewPlayer.Items.Keys)
            Item(id);

        At("schedules");
        CheckSchedules("promo", Content.promo, World.Schedules.Promos);
        CheckSchedules("event", Content.events, World.Schedules.Events);
        CheckSchedules("dungeon", Content.dungeon_event, World.Schedules.Dungeons);
        CheckSchedules("borrow-girl event", Content.borrow_girl_event, World.Schedules.BorrowedGirls);
        CheckSchedules("cross-promotion", Content.cross_promo, World.Schedules.CrossPromos);
    }

    /// <summary>
    /// The first loop finds schedules whose id is not in the content, the second finds content that
    /// has no schedule. A null list counts as empty, so each of its schedules is then reported.
    /// </summary>
    private void CheckSchedules<T>(string kind, Dictionary<int, T>? list, Dictionary<int, Schedule> schedules) where T : class
    {
        foreach (var id in schedules.Keys)
            Known(kind, list, id);
        foreach (var id in (list ?? []).Keys)
            Require(schedules.ContainsKey(id), $"{kind} {id} never runs");
    }
}
