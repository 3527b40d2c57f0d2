/*
 * Sets each figure that the game holds in memory beside the one in the saved profile, and throws
 * one RigException that lists all the pairs that differ. Entries yields the pairs lazily and Check
 * goes through them once, keeping the unequal ones. Everything is compared as a whole number, so
 * enums are cast and collections are reduced to their counts.
 */
namespace Velmire.Rig.Playthrough;

/// <summary>Compares what the game shows with what the server has saved, without letting the game reload first.</summary>
public static class Books
{
    public static void Check(GameRig game)
    {
        // Gathers all the differences before throwing, as several wrong figures together often
        // point to one cause.
        var differences = Entries(game)
            .Where(entry => entry.Shown != entry.Saved)
            .Select(entry => $"{entry.What}: {entry.Shown} in the game, {entry.Saved} on the server")
            .ToList();
        if (differences.Count > 0)
            throw new RigException($"The game and the server disagree.\n{string.Join('\n', differences)}");
    }

    /// <summary>
    /// Energy has some slack: 4 shown against 5 saved is yielded as 5 and 5 and passes, but 3
    /// against 5 is reported.
    /// </summary>
    private static IEnumerable<(string What, int Shown, int Saved)> Entries(GameRig game)
    {
        var (saved, content, main) = (game.Saved, Entry.Content, Entry.Profile.MainData);
        yield return ("coins", main.SoftCurrency, saved.Coins);
        yield return ("crystals", main.HardCurrency, saved.Crystals);
        // The game asks for a new point of energy a moment after it is due.
        yield return ("energy", main.EnergyCount + (saved.Energy.Points == main.EnergyCount + 1 ? 1 : 0), saved.Energy.Points);
        yield return ("gallery places", main.PhotoMaxCount, saved.GallerySize);
        // Compares how many are open, not which ones.
        yield return ("photos", content.Photos.Count(photo => photo.IsOpen), saved.Photos.Count);
        yield return ("day", main.Day, saved.Day);
        // The casts need both enums to number the times of day alike.
        yield return ("time of day", (int)main.DayTime, (int)saved.TimeOfDay);
        // The two currencies are left out because coins and crystals are compared above. An item
        // that the server has no entry for counts as 0, so it differs only if the game shows some.
        foreach (var item in content.Items.Where(item => item.Type is not (ItemType.SoftCurrency or ItemType.HardCurrency)))
            yield return ($"item {item.Id}", item.Count, saved.Items.GetValueOrDefault(item.Id));
        foreach (var skill in content.UserSkills)
            yield return ($"skill {skill.Id}", skill.CurrentUpgrade, saved.Skills.GetValueOrDefault(skill.Id));
        // Only quests in progress are compared, so one that is complete in the game is passed
        // over.
        foreach (var goal in content.Quests.Where(quest => quest.CompleteState == QuestCompleteState.InProgress)
            .SelectMany(quest => quest.Goals, (quest, goal) => (Quest: quest.Id, goal.Id, goal.CurrentProgress)))
        {
            // A quest or a goal that the server has not saved yet counts as no progress, which
            // agrees with a goal still at 0 in the game.
            var progress = saved.Quests.GetValueOrDefault(goal.Quest)?.Goals.GetValueOrDefault(goal.Id) ?? 0;
            yield return ($"quest {goal.Quest}", goal.CurrentProgress, progress);
        }

        foreach (var girl in content.Girls)
        {
            // Unlike items and skills, a girl has no default here: the saved profile must have an
            // entry for each girl in the content.
            var hers = saved.Girls[girl.Id];
            yield return ($"dates of girl {girl.Id}", girl.CurrentDate, hers.DateLevel);
            yield return ($"super dates of girl {girl.Id}", girl.CurrentSuperDate, hers.SuperDateLevel);
            yield return ($"gifts of girl {girl.Id}", girl.Gifts.Count(gift => gift.Owned), hers.Gifts.Count);
            yield return ($"facts of girl {girl.Id}", girl.Facts.Count(fact => fact.IsOpen), hers.Facts.Count);
            foreach (var gem in girl.GemUpgrades)
            {
                // A gem without a saved level counts as level 0.
                var level = hers.GemLevels.GetValueOrDefault(gem.UpgradeType);
                yield return ($"{gem.UpgradeType} of girl {girl.Id}", gem.CurrentUpgradeLevel, level);
            }
        }
    }
}
