using Velmire.Rig.Monkey;
using static Velmire.Rig.Playthrough.Progress;

namespace Velmire.Rig.Playthrough;

/// <summary>A new player's way through the game, one sitting a day. Only the pointer and the calendar move it on.</summary>
public sealed class WholeGame(int seed, TextWriter output) : IDisposable
{
    private const int MostHours = 10;
    private const int WaitSeconds = 10;

    private readonly GameRig game = new(seed);
    private int sittings;

    public TimeSpan SittingLength { get; init; } = TimeSpan.FromHours(1);

    public Tally TutorialDates { get; } = new();

    public SimplePlayer Player => field ??= new SimplePlayer(game);

    /// <summary>The longest time in any sitting with no match to play.</summary>
    public TimeSpan LongestWait { get; private set; }

    public GameRig Game => game;

    private DateTimeOffset Now => game.Calendar.GetUtcNow();

    /// <summary>Takes a new player, who has yet to learn what a good chain is, through the tutorial.</summary>
    public static void PlayTutorial(GameRig game, Action<Match3Data> onResult)
    {
        new TutorialPlayer(game) { Eye = Eye.Novice, OnResult = onResult }.PlayToEnd();
    }

    public void PlayToTheEnd()
    {
        do
        {
            if ((sittings * SittingLength).TotalHours >= MostHours)
                throw new RigException($"Still unfinished after {sittings} sittings: {string.Join(", ", Unfinished)}.");
            PlaySitting();
        }
        while (Unfinished.Any());

        output.WriteLine($"Played through in {sittings} sittings: every zone, date, super date, story quest and dungeon level.");
        output.WriteLine($"tutorial dates  {TutorialDates}");
        output.WriteLine($"dates           {Player.Dates}");
        output.WriteLine($"super dates     {Player.SuperDates}");
        output.WriteLine($"dungeon levels  {Player.DungeonLevels}");
        output.WriteLine($"longest wait    {LongestWait.TotalSeconds:0} s");
    }

    public void PlaySitting()
    {
        Arrive();
        var (start, lastMatch) = (Now, Now);
        while (Now - start < SittingLength && Unfinished.Any())
        {
            if (Player.PlayOn())
            {
                lastMatch = Now;
                continue;
            }

            game.Pass(WaitSeconds);
            LongestWait = Now - lastMatch > LongestWait ? Now - lastMatch : LongestWait;
        }

        // The last quest's secret prize is the server's to tell, and no later answer may have brought it.
        if (Unfinished.Any())
            Books.CheckForesight(game);
        else
            Books.CheckAfterReload(game);
        output.WriteLine($"Sitting {sittings,2}: dates {Player.Dates}; {Entry.Content.TotalDatingLevels} levels, "
            + $"{Known.Count()} women, {Zones.Count(zone => zone.IsAvaliable)} zones, {DungeonLevelsWon} dungeon levels, "
            + $"{Entry.Content.FindQuest(StaticConsts.COMPLETE_ALL_QUESTS_QUEST_ID)!.Goals[0].CurrentProgress} quests, "
            + $"{Entry.Content.UserSkills.Sum(skill => skill.CurrentUpgrade)} skill levels, "
            + $"{Main.SoftCurrency} coins, {Main.HardCurrency} crystals");
    }

    public void Dispose() => game.Dispose();

    // Some nights the game is closed, and on others it is left open.
    private void Arrive()
    {
        var night = TimeSpan.FromDays(1) - SittingLength;
        if (++sittings == 1)
        {
            game.LaunchAndLoad();
            PlayTutorial(game, TutorialDates.Count);
        }
        else if (sittings % 3 == 0)
        {
            game.ComeBackAfter(night);
        }
        else
        {
            game.Quit();
            game.Calendar.Advance(night);
            game.LaunchAndLoad();
        }
    }
}
