/*
 * Moves the player's saved state forward to Now. CatchUp measures the time since State.CaughtUpTo,
 * refills energy, begins a new day if the date changed, and then runs the events and quests; its
 * order matters, as later steps read what earlier ones stored.
 */
namespace Velmire.LocalServer;

public sealed partial class Player
{
    /// <summary>
    /// With 300 seconds a point, a charge of 60 and double speed, (300 - 60) / 2 gives 120.
    /// </summary>
    internal int SecondsToNextEnergy => State.Energy.Points >= Data.Balance.max_energy_count
        ? 0
        : (int)Math.Ceiling((Data.Economy.SecondsPerEnergy - State.Energy.Charge) / EnergySpeed);

    private double EnergySpeed => Math.Max(1, ActivePromo(PromoType.EnergyRecoverySpeed)?.value ?? 1);

    /// <summary>Lets the time since the last request pass, and starts or ends whatever is due. Harmless to repeat.</summary>
    internal void CatchUp()
    {
        // A clock that was set back takes nothing away.
        var seconds = Math.Max(0, (Now - State.CaughtUpTo).TotalSeconds);
        // Moved even when the clock went back, or recovery would stand still until the old time
        // came round again.
        State.CaughtUpTo = Now;

        // Comes first because CanSee looks up each running loan's event in the content and would
        // fail on a withdrawn one.
        ForgetWithdrawnContent();
        // Has to precede the energy, whose speed depends on the active promotions.
        RunPromos();
        State.Energy.Recover(seconds * EnergySpeed, Data.Economy.SecondsPerEnergy, Data.Balance.max_energy_count);
        foreach (var (id, _) in Data.Content.girl.Entries())
            Girl(id).Energy.Recover(seconds, Data.Economy.SecondsPerGirlEnergy, Data.Balance.max_girl_energy_count);

        // Several days away begin only one new day, and refills are set rather than added up.
        if (State.Today != Now.Date)
            BeginDay();

        RunTimedEvent();
        RunCrossPromo();
        RunDungeons();
        RunLoans();
        OpenStoryQuests();
    }

    private void BeginDay()
    {
        State.Today = Now.Date;
        State.VideoRefillsLeft = Fixed.EnergyRefillsADay;
        State.LossRefillsLeft = Fixed.EnergyRefillsADay;
        State.CalendarTakenToday = false;
        // Past the last reward the calendar starts over: with rewards for days 1 to 7, day 8
        // becomes 1.
        if (Data.Content.daily_rewards.Records().All(reward => reward.day < State.CalendarDay))
            State.CalendarDay = 1;

        foreach (var quest in QuestsOf(QuestType.Daily))
            State.Quests[quest.id] = new QuestProgress();
    }

    private void ForgetWithdrawnContent()
    {
        Forget(State.Girls, Data.Content.girl);
        Forget(State.Promos, Data.Content.promo);
        Forget(State.Dungeons, Data.Content.dungeon_event);
        Forget(State.Loans, Data.Content.borrow_girl_event);

        static void Forget<TSaved, T>(Dictionary<int, TSaved> saved, Dictionary<int, T>? content)
        {
            // Dictionary allows removal while its keys are being enumerated. Content that is null
            // counts as wholly withdrawn.
            foreach (var id in saved.Keys.Where(id => content?.ContainsKey(id) != true))
                saved.Remove(id);
        }
    }
}
