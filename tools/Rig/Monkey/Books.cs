/*
 * Lines up what the running game shows with what the server has saved, as triples of name, shown
 * value and saved value, and throws a RigException that names the pairs that differ. The two
 * Entries iterators produce the triples, Differences keeps the unequal ones as text, and Compare
 * decides which of those count. The check for negative amounts takes another path: it reads the
 * game alone and goes straight to Require. All of it reads the game through the static Entry, so
 * it speaks of whichever game is running now.
 */
using Velmire.LocalServer;

namespace Velmire.Rig.Monkey;

/// <summary>Compares what the game holds with what the server has saved.</summary>
internal static class Books
{
    private static Content Client => Entry.Content;

    public static void CheckNothingIsNegative()
    {
        var profile = Client.Profile;
        Require("Below zero", [
            .. new[] { ("coins", profile.SoftCurrency), ("crystals", profile.HardCurrency), ("energy", profile.CurrentEnergy) }
                .Concat(Client.Items.Where(item => item.Count < 0).Select(item => ($"item {item.Id}", item.Count)))
                .Concat(Client.Girls.Select(girl => ($"girl {girl.Id} energy", girl.CurrentEnergy)))
                .Where(amount => amount.Item2 < 0)
                .Select(amount => $"{amount.Item1} is {amount.Item2}"),
        ]);
    }

    /// <summary>On a sound network, what the game has worked out by itself needs no reload to be right.</summary>
    public static void CheckForesight(GameRig game) => Compare(game, "Before a reload");

    /// <summary>
    /// The caller has to bring the network to rest first, as MonkeyRun does: it mends it, waits
    /// until no request is left and settles the game. An action still under way would show up here
    /// as a difference.
    /// </summary>
    public static void CheckAfterReload(GameRig game)
    {
        game.ComeBackAfter(TimeSpan.Zero);
        Compare(game, "After a reload");
    }

    // The game plays on while the network settles, and may have queued an action in the very last frame. So look twice.
    private static void Compare(GameRig game, string when)
    {
        // Only a complaint with the very same text in both looks counts. If coins are 50 against
        // 40 at first and 40 against 40 at the second look, nothing is reported; nor is it when
        // the numbers differ again but have changed in between. The second look is taken only if
        // the first found something.
        if (Differences(game) is { Count: > 0 } first)
            Require($"{when}, game and server disagree", [.. first.Intersect(Differences(game))]);
    }

    /// <summary>
    /// The `is var` pattern matches whatever it gets, so it only names the saved state, and it does
    /// so before IsGameLoaded is asked. A game that is still loading has no differences. Values are
    /// compared boxed, so both sides need the same type: an int does not equal a long of the same
    /// number. A negative int on the server is reported even when the game agrees with it.
    /// </summary>
    private static List<string> Differences(GameRig game) => game.Saved is var saved && !Entry.IsGameLoaded ? [] :
    [
        .. Entries(saved)
            .Where(entry => !entry.Shown.Equals(entry.Saved) || entry.Saved is < 0)
            .Select(entry => $"{entry.Name} is {entry.Shown} in the game and {entry.Saved} on the server"),
    ];

    private static IEnumerable<(string Name, object Shown, object Saved)> Entries(PlayerState saved)
    {
        var profile = Client.Profile;
        yield return ("coins", profile.SoftCurrency, saved.Coins);
        yield return ("crystals", profile.HardCurrency, saved.Crystals);
        // Energy may trail the server by up to three points. With 8 shown, a saved 10 is clamped
        // to 8..11, stays 10 and matches. A saved 12 becomes 11 and is reported, as is a saved 7,
        // which becomes 8. The complaint then prints the clamped number, not the one on the
        // screen.
        yield return ("energy", CaughtUp(profile.CurrentEnergy, saved.Energy, lag: 3), saved.Energy.Points);
        yield return ("gallery size", profile.PhotoMaxCount, saved.GallerySize);
        yield return ("dates", profile.CurrentDateCount, saved.Counters.Dates);
        yield return ("social reward", profile.FacebookRewardTaken, saved.SocialRewardTaken);
        // A date moves the clock on as it begins; the server follows at its end.
        if (!Entry.Profile.Match3Data.IsMatch3Active)
            yield return ("time", (profile.Day, profile.TimeOfDay), (saved.Day, saved.TimeOfDay));

        // An item or skill without an entry on the server counts as 0, so it matches one that the
        // player has none of.
        foreach (var item in Client.Items)
            yield return ($"item {item.Id}", item.Count, saved.Items.GetValueOrDefault(item.Id));
        foreach (var skill in Client.UserSkills)
            yield return ($"skill {skill.Id}", skill.CurrentUpgrade, saved.Skills.GetValueOrDefault(skill.Id));
        foreach (var zone in Client.Zones)
            yield return ($"zone {zone.Id}", zone.IsAvaliable, saved.Zones.ContainsKey(zone.Id));
        foreach (var photo in Client.Photos)
        {
            yield return ($"photo {photo.Id}", photo.IsOpen, saved.Photos.Contains(photo.Id));
            yield return ($"favourite {photo.Id}", photo.IsFavorite, saved.FavoritePhotos.Contains(photo.Id));
        }

        // Girls are looked up by index with no fallback, so the server's state has to hold each
        // girl that the game knows.
        foreach (var (name, shown, kept) in Client.Girls.SelectMany(girl => Entries(girl, saved.Girls[girl.Id])))
            yield return (name, shown, kept);
        foreach (var quest in Client.Quests)
        {
            // No entry means that the server has not opened the quest, which has to go with the
            // state None in the game.
            var progress = saved.Quests.GetValueOrDefault(quest.Id);
            yield return ($"quest {quest.Id} open", quest.CompleteState != QuestCompleteState.None, progress != null);
            yield return ($"quest {quest.Id} taken",
                quest.CompleteState == QuestCompleteState.CompleteAndTakeReward, progress is { IsTaken: true });
            // Goals are compared only while the server has the quest open and its reward not
            // taken. Both sides are capped at the goal's value: for a goal of 5, progress of 7 in
            // the game and 5 on the server is equal.
            foreach (var goal in progress is { IsTaken: false } ? quest.Goals : [])
            {
                yield return ($"quest goal {goal.Id}", Math.Min(goal.CurrentProgress, goal.GoalValue),
                    Math.Min(progress!.Goals.GetValueOrDefault(goal.Id), goal.GoalValue));
            }
        }
    }

    private static IEnumerable<(string Name, object Shown, object Saved)> Entries(CharacterStaticData girl, GirlProgress saved)
    {
        var name = $"girl {girl.Id}";
        yield return ($"{name} levels", (girl.CurrentDate, girl.CurrentSuperDate), (saved.DateLevel, saved.SuperDateLevel));
        yield return ($"{name} energy", CaughtUp(girl.CurrentEnergy, saved.Energy, lag: 1), saved.Energy.Points);
        yield return ($"{name} zone", girl.CurrentZone, saved.Zone);
        yield return ($"{name} met", girl.IsFirstDialogFinished, saved.HasMet);
        // A girl without an outfit counts as 0, to be comparable with the saved id.
        yield return ($"{name} outfit", girl.CurrentOutfit?.Id ?? 0, saved.Outfit);
        // Facts and gifts are compared by their number, not by which ones they are.
        yield return ($"{name} facts", girl.Facts.Count(fact => fact.IsOpen), saved.Facts.Count);
        yield return ($"{name} gifts", girl.Gifts.Count(gift => gift.Owned), saved.Gifts.Count);
        foreach (var (gem, level) in girl.GemUpgrades.Select(track => (track.UpgradeType, track.CurrentUpgradeLevel)))
            yield return ($"{name} {gem}", level, saved.GemLevels.GetValueOrDefault(gem));
        foreach (var goal in girl.Affections)
        {
            yield return ($"affection {goal.Id}",
                goal.CompleteState == AffectionCompleteState.RewardTaken, saved.AffectionsTaken.Contains(goal.Id));
        }
    }

    /// <summary>The game hears of points that have just grown back only with the next answer.</summary>
    private static int CaughtUp(int shown, EnergyMeter saved, int lag) => Math.Clamp(saved.Points, shown, shown + lag);

    /// <summary>
    /// An empty list passes. Otherwise all faults go into one message, to which MonkeyRun adds the
    /// seed and the last inputs.
    /// </summary>
    private static void Require(string complaint, List<string> faults)
    {
        if (faults.Count > 0)
            throw new RigException($"{complaint}: {string.Join("; ", faults)}.");
    }
}
