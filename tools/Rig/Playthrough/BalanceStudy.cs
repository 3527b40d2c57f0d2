/*
 * Plays the same fixed list of dates on each seed and prints one line of results per stage. Each
 * seed needs two games: one goes through the tutorial as a new player, the other starts with
 * everything open and has its profile set anew before each level. Play is a lazy iterator, so a
 * level is played only when the loop in Run asks for it, and is tallied before the next begins.
 * The tallies are shared by all seeds.
 */
using Velmire.LocalServer;

namespace Velmire.Rig.Playthrough;

/// <summary>Measures how often a player without upgrades, gifts or power-ups wins at each stage of the game.</summary>
public static class BalanceStudy
{
    /// <summary>
    /// Levels 0 to 4 are ordinary dates and the next three, 5 to 7, super dates, so the eight women
    /// make 64 matches a seed.
    /// </summary>
    private const int Dates = 5;
    private const int SuperDates = 3;

    // The women in the order in which they open.
    private static readonly int[] Early = [27, 18, 12];
    private static readonly int[] Middle = [4, 21];
    private static readonly int[] Late = [7, 29, 30];

    public static void Run(int firstSeed, int seeds, TextWriter output)
    {
        // Keeps the order of insertion, so the table is printed in the order of play.
        var tallies = new OrderedDictionary<string, Tally>();
        foreach (var seed in Enumerable.Range(firstSeed, seeds))
        {
            // The block disposes of the tutorial's game before the second one is created.
            using (var first = new GameRig(seed))
            {
                first.LaunchAndLoad();
                var date = 0;
                WholeGame.PlayTutorial(first, match => Count($"tutorial date {++date}, a novice", match));
            }

            using var game = new GameRig(seed, Players.TutorialDone, Players.EverythingOpen);
            game.LaunchAndLoad();
            foreach (var (stage, match) in Play(game))
                Count(stage, match);
        }

        foreach (var (stage, tally) in tallies)
            output.WriteLine($"{stage,-30}{tally}");

        void Count(string stage, Match3Data match)
        {
            // Does nothing when the stage already has a tally, so later seeds add to the same
            // line.
            tallies.TryAdd(stage, new Tally());
            tallies[stage].Count(match);
        }
    }

    private static IEnumerable<(string Stage, Match3Data Match)> Play(GameRig game)
    {
        // Goes up after each level, whether won or lost: the profile always looks as if all the
        // levels before had been won.
        var levelsWon = 0;
        foreach (var (stage, girls) in new[] { ("early", Early), ("middle", Middle), ("late", Late) })
        {
            foreach (var (first, count, kind) in new[] { (0, Dates, "dates"), (Dates, SuperDates, "super dates") })
            {
                // One woman's levels come in a row before the next woman's. The label counts from
                // 1 within the kind, so level 6 is level 2 of the super dates, and all the women
                // of a stage share it.
                var levels = girls.SelectMany(_ => Enumerable.Range(first, count), (girlId, level) => (girlId, level));
                foreach (var (girlId, level) in levels)
                    yield return ($"{stage} {kind}, level {level - first + 1}", PlayLevel(game, girlId, level, levelsWon++));
            }
        }
    }

    private static Match3Data PlayLevel(GameRig game, int girlId, int level, int levelsWon)
    {
        game.ChangeProfile(player => Reach(player, girlId, level, levelsWon));
        var match = game.StartDate(girlId, level < Dates ? MatchGameMode.Game : MatchGameMode.SuperGame);
        // When PlayToEnd returns false, a popup is still in front of the result and has to be
        // closed before the button can be tapped.
        if (!new DatePlayer(game) { Eye = Eye.Casual }.PlayToEnd())
            game.ClosePopup();
        game.Tap("result_continue");
        return match;
    }

    private static void Reach(Player player, int girlId, int level, int levelsWon)
    {
        // Level 3 gives date level 3 and super date level 0; level 6 gives 5 and 1. She is also
        // woken and the energy filled, so that the matches before cannot hold this one up.
        var (state, girl) = (player.State, player.Girl(girlId));
        (state.Counters.Dates, state.Counters.WinsWithoutFarm) = (levelsWon, levelsWon);
        (girl.DateLevel, girl.SuperDateLevel) = (Math.Min(level, Dates), Math.Max(0, level - Dates));
        (girl.AsleepUntil, state.Energy.Points) = (default, player.Data.Balance.max_energy_count);
        // Hands in the parts of all her super dates, so that no missing item blocks the start.
        girl.SuperDateItems.UnionWith(player.Data.Content.girl![girlId].super_dating_items!.Values
            .Select(part => new LevelPart(part.super_dating_level, part.item_id)));
    }
}
