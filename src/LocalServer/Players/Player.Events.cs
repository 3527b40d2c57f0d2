/*
 * Brings the player's promotions, timed event, cross promotion, dungeons and lent girls in line
 * with the content's schedules. CatchUp calls the Run methods on each pass, so they must bear
 * repeating. EndOfRun gives the end of the current run, or null when there is none; promotions,
 * the event and dungeons compare it with the saved end, and only a changed end begins a new run.
 */
namespace Velmire.LocalServer;

public sealed partial class Player
{
    /// <summary>
    /// Reads what RunPromos last stored. A dropped promotion is hidden here but stays in
    /// State.Promos, since its saved end is what keeps RunPromos from starting the same run again.
    /// </summary>
    internal IEnumerable<SRIStaticDataPromo> ActivePromos =>
        Data.Content.promo.Records().Where(promo => State.Promos.GetValueOrDefault(promo.id) is { IsDropped: false });

    /// <summary>What dates bring on top of their zone's items while events run.</summary>
    internal IEnumerable<int> EventDrops =>
    [
        .. Data.Content.events.Records().Where(timed => timed.id == State.Event?.Id).Select(timed => timed.drop_item_id),
        .. State.Dungeons.Where(dungeon => dungeon.Value.Status == SpecialEventStatus.InProgress)
            .Select(dungeon => Data.Dungeon(dungeon.Key).zone_drop_item_id),
    ];

    private SRIStaticDataPromo? ActivePromo(PromoType type) => ActivePromos.FirstOrDefault(promo => promo.type == type);

    private DateTime? EndOfRun(Dictionary<int, Schedule> schedules, int id) =>
        schedules.GetValueOrDefault(id)?.EndOfRun(State, Now);

    private void RunPromos()
    {
        foreach (var (id, promo) in Data.Content.promo.Entries())
        {
            if (EndOfRun(Data.Schedules.Promos, id) is not { } end || IsSoldOut(promo))
            {
                State.Promos.Remove(id);
            }
            else if (State.Promos.GetValueOrDefault(id)?.End != end)
            {
                // The start is counted back from the end, not taken from Now: an end on day 10
                // with 3 Days starts on day 7, however late the player comes.
                State.Promos[id] = new PromoRun(end.AddDays(-Data.Schedules.Promos[id].Days), end);
            }
        }
    }

    /// <summary>
    /// One starter pack is enough, if it was bought or holds a girl who is already unlocked. Other
    /// pack types never sell out, and a position without a pack finds none under -1.
    /// </summary>
    private bool IsSoldOut(SRIStaticDataPromo promo) => promo.promo_positions.Records().Any(position =>
        Data.Content.shop_pack?.GetValueOrDefault(position.origin_shop_pack_id ?? -1) is { type: ShopPackType.StarterPack } pack
        && (State.BoughtPacks.Contains(pack.id)
            || pack.positions.Records().Any(line => line.girl_id is { } id && Girl(id).IsUnlocked)));

    /// <summary>
    /// The order of the ids decides which one wins when several are running.
    /// </summary>
    private EventRun? FirstRunning(Dictionary<int, Schedule> schedules, IEnumerable<int> ids) =>
        ids.Select(id => EndOfRun(schedules, id) is { } end ? new EventRun(id, end) : null).FirstOrDefault(run => run != null);

    private void RunTimedEvent()
    {
        var run = FirstRunning(Data.Schedules.Events, Data.Content.events.Records().Select(timed => timed.id));
        // Also equal when both are null. Going on would wipe the event quests' progress on every
        // request.
        if ((run?.Id, run?.End) == (State.Event?.Id, State.Event?.End))
            return;

        State.Event = run;
        foreach (var quest in QuestsOf(QuestType.Event))
        {
            if (run != null)
            {
                State.Quests[quest.id] = new QuestProgress();
            }
            else if (State.Quests.GetValueOrDefault(quest.id)?.StateOf(quest) != QuestCompleteState.Complete)
            {
                // A reward that was earned in time can still be taken.
                State.Quests.Remove(quest.id);
            }
        }
    }

    private void RunCrossPromo() => State.CrossPromo = FirstRunning(
        Data.Schedules.CrossPromos,
        Data.Content.cross_promo.Records().Where(game => !State.Photos.Contains(game.photo_id)).Select(game => game.id));

    // The dungeon comes back until it is beaten, and keeps the levels won: it is the only free way to its last prize.
    private void RunDungeons()
    {
        foreach (var (id, _) in Data.Content.dungeon_event.Entries())
        {
            // Gives a dungeon that is new in the content a place in old saves, and leaves existing
            // progress alone.
            State.Dungeons.TryAdd(id, new DungeonProgress());
            var dungeon = State.Dungeons[id];
            var end = EndOfRun(Data.Schedules.Dungeons, id);
            // Completed is final. Otherwise the status changes only with the end, so a dungeon in
            // progress stays so for the whole run.
            if (dungeon.Status != SpecialEventStatus.Completed && dungeon.End != end)
            {
                dungeon.End = end;
                dungeon.Status = end == null ? SpecialEventStatus.Failed : SpecialEventStatus.Ready;
            }
        }
    }

    // A lent girl stays if all the event's photos are won in time; otherwise she leaves, and remembers the dates.
    private void RunLoans()
    {
        foreach (var (id, offer) in Data.Content.borrow_girl_event.Entries())
        {
            var status = State.Loans.GetValueOrDefault(id)?.Status ?? SpecialEventStatus.Hidden;
            var wasLent = status == SpecialEventStatus.InProgress;
            var girl = Girl(offer.girl_to_open_id);
            // Only ever unlocks, and only a girl lent at the last pass. It comes before the end is
            // looked up, so photos already won count even if the run is over by now.
            girl.IsUnlocked |= wasLent && (offer.photos_ids ?? []).All(State.Photos.Contains);

            // No loan for a girl the player owns or whose zone is closed. One unlocked just above
            // gets null here too, which turns her loan to Completed below.
            var end = girl.IsUnlocked || !State.Zones.ContainsKey(girl.Zone) ? null : EndOfRun(Data.Schedules.BorrowedGirls, id);
            if (end != null)
            {
                status = SpecialEventStatus.InProgress;
            }
            else if (wasLent)
            {
                status = girl.IsUnlocked ? SpecialEventStatus.Completed : SpecialEventStatus.Failed;
            }

            State.Loans[id] = new GirlLoan(status, end);
        }
    }
}
