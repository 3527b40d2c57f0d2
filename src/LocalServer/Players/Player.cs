namespace Velmire.LocalServer;

/// <summary>A saved player at one moment, with the rules that several actions share.</summary>
public sealed partial class Player
{
    private readonly Random random;

    internal Player(int id, PlayerState? saved, GameData data, DateTime now, Random random)
    {
        Id = id;
        Data = data;
        Now = now;
        this.random = random;
        State = saved ?? new PlayerState();
        if (saved == null)
            StartOver();

        CatchUp();
    }

    public int Id { get; }
    public GameData Data { get; }
    public DateTime Now { get; }
    public PlayerState State { get; private set; }

    /// <summary>
    /// The tutorial must never run dry, so its own dates go without energy and nobody sleeps through them. Only those:
    /// a client that never finishes it would otherwise date for nothing for ever. A date that was left, or cut short by
    /// quitting, is not one of them, or a newcomer who closed the game in the middle of one could not play it again.
    /// </summary>
    public bool IsInTutorial => !State.TutorialSteps.Contains(Data.NewPlayer.LastTutorialStep)
        && State.Counters.Dates < Data.NewPlayer.TutorialDates;

    public void SkipTutorial()
    {
        State.TutorialSteps.UnionWith(Data.NewPlayer.TutorialSteps);
        State.IsIntroDone = true;
    }

    /// <summary>Opens a zone, whatever its conditions; its revenue starts to gather now.</summary>
    public void OpenZone(int zoneId) => State.Zones.TryAdd(zoneId, Now);

    internal void StartOver()
    {
        var rules = Data.NewPlayer;
        State = new PlayerState
        {
            Account = State.Account,
            InstallDate = Now,
            CaughtUpTo = Now,
            Coins = rules.Coins,
            Crystals = rules.Crystals,
            GallerySize = rules.GallerySize,
            Energy = { Points = Data.Balance.max_energy_count },
            Items = new(rules.Items),
        };
        Array.ForEach(rules.Zones, OpenZone);
        Array.ForEach(rules.Girls, UnlockGirl);
        State.Zones[Fixed.GatchaZone] = Now.AddSeconds(-Data.Zone(Fixed.GatchaZone).interval);
    }

    internal void Arrive(string clientVersion)
    {
        var account = State.Account;
        account.Launches++;
        account.LastLogin = Now;
        if (account.Version != clientVersion)
        {
            account.Version = clientVersion;
            account.VersionDate = Now;
        }

        // The client claims a reward only right after its match; one that is still here was cut off by a quit.
        State.PendingRewards.Values.SelectMany(reward => reward.Items).ToList().ForEach(Grant);
        State.PendingRewards.Clear();
    }

    internal DateTime RevenueDue(int zoneId) => State.Zones[zoneId].AddSeconds(Data.Zone(zoneId).interval);

    internal int SecondsUntil(DateTime? time) => time > Now ? (int)Math.Ceiling((time.Value - Now).TotalSeconds) : 0;

    internal int Roll(int fewest, int most) => random.Next(fewest, most + 1);

    internal T Draw<T>(IReadOnlyList<T> choices, Func<T, int> weightOf)
    {
        var ticket = random.Next(choices.Sum(weightOf));
        return choices.First(choice => (ticket -= weightOf(choice)) < 0);
    }

    /// <summary>Whether an open condition of a girl or a zone holds; the two kinds share their numbers.</summary>
    internal bool Meets(GirlOpenConditionType type, int value, string? parameter) => type switch
    {
        GirlOpenConditionType.DateGirl => Girl(int.Parse(parameter ?? "0")).DateLevel >= value,
        GirlOpenConditionType.ReachDay => State.Day >= value,
        GirlOpenConditionType.Items => CountOf(int.Parse(parameter ?? "0")) >= value,
        GirlOpenConditionType.DateCount => State.Counters.Dates >= value,
        GirlOpenConditionType.DatesAndSuperDates =>
            State.Girls.Where(girl => CanSee(girl.Key)).Sum(girl => girl.Value.DateLevel + girl.Value.SuperDateLevel) >= value,
        GirlOpenConditionType.Event => false,
        _ => true,
    };
}
