/*
 * Chooses the saved profile that a monkey run begins with, as a label and an ordered list of
 * changes to a Player. The seed alone decides the kind, while the dice fill in its details once
 * the changes are run. The order of the changes matters: Veteran or TutorialDone comes first,
 * because Seasoned thins out the girls that are already unlocked and Short replaces the money that
 * Veteran gives.
 */
using Velmire.LocalServer;

namespace Velmire.Rig.Monkey;

/// <summary>The saved profiles that the monkey's games begin with.</summary>
internal static class Starters
{
    private const int DatesForEveryEvent = 30;

    /// <summary>
    /// Seven seeds in a row cover every kind: seed 8 leaves 1, a new player, and seed 14 leaves 0,
    /// a veteran. A negative seed has no positive remainder and so is a veteran too. The lambdas
    /// draw from the dice only when they run, so the order in which they are applied is part of
    /// what a seed repeats.
    /// </summary>
    public static (string Name, Action<Player>[] Changes) For(int seed, Random dice) => (seed % 7) switch
    {
        1 => ("new player", []),
        2 => ("mid-tutorial", [player => HalfTaught(player, dice)]),
        3 => ("tutorial done", [Players.TutorialDone]),
        4 => ("broke", [Players.Veteran, Players.Broke, player => Seasoned(player, dice, mostItems: 1)]),
        5 => ("short of money", [Players.Veteran, player => Seasoned(player, dice, mostItems: 6), player => Short(player, dice)]),
        6 => ("explorer", [Players.TutorialDone, Players.Rich, player => Seasoned(player, dice, mostItems: 30)]),
        _ => ("veteran", [Players.Veteran, player => Seasoned(player, dice, mostItems: 60)]),
    };

    /// <summary>Quit after the first date, somewhere among the lessons on the screens.</summary>
    private static void HalfTaught(Player player, Random dice)
    {
        var rules = player.Data.NewPlayer;
        // The last step is left out, so even the longest draw leaves the tutorial unfinished.
        var lessons = rules.TutorialSteps.Where(step => step < rules.LastTutorialStep).ToList();
        // The upper bound of Next is exclusive, hence the + 1: with 4 lessons it takes the first 0
        // to 4 of them, without gaps.
        player.State.TutorialSteps.UnionWith(lessons.Take(dice.Next(lessons.Count + 1)));
        player.State.IsIntroDone = true;
        // One date, won, to agree with the date level of 1 given to girl 27 below.
        player.State.Counters.Dates = player.State.Counters.Wins = player.State.Counters.WinsWithoutFarm = 1;
        (player.Girl(27).HasMet, player.Girl(27).DateLevel) = (true, 1);
        player.AddPhoto(270);
    }

    /// <summary>Has every event on, or some day of the promotions' cycle, and a past with each girl.</summary>
    private static void Seasoned(Player player, Random dice, int mostItems)
    {
        var content = player.Data.Content;
        player.State.Counters.Dates = DatesForEveryEvent;
        player.State.Day = dice.Next(1, 30);
        // Six times in ten the install date stays; otherwise it moves back by 0 to 7 days.
        player.State.InstallDate -= TimeSpan.FromDays(dice.Chance(0.6) ? 0 : dice.Next(8));
        foreach (var item in content.item!.Values.Where(item => item.id is > 2 and < 50))
            player.AddItem(item.id, dice.Next(mostItems + 1));

        foreach (var girlId in content.girl!.Keys)
        {
            var girl = player.Girl(girlId);
            // The girls of a new player are always unlocked. Another keeps her place with a chance
            // of 0.6, but one who is locked stays so.
            girl.IsUnlocked = player.Data.NewPlayer.Girls.Contains(girlId) || (girl.IsUnlocked && dice.Chance(0.6));
            girl.HasMet = girl.IsUnlocked && dice.Chance(0.8);
            // Level 5 is listed twice and so comes up two times in five. A girl not yet met must
            // stay at 0.
            girl.DateLevel = girl.HasMet ? dice.Pick([1, 2, 4, 5, 5]) : 0;
            if (girl.HasMet)
                (girl.Energy.Points, girl.DatesInARow) = (dice.Next(girl.Energy.Points + 1), dice.Next(5));
            foreach (var message in content.message!.Values.Where(message => message.girl_id == girlId))
            {
                // Adds the photos of the messages that her level has opened: at level 2 those of
                // levels 1 and 2, but not of 3.
                if (message.dating_level_to_open > 0 && message.dating_level_to_open <= girl.DateLevel
                    && message.photo_id is > 0 and int id)
                {
                    player.AddPhoto(id);
                }
            }
        }
    }

    private static void Short(Player player, Random dice) =>
        (player.State.Coins, player.State.Crystals) = (dice.Next(600), dice.Next(40));
}
