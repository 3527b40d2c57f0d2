/*
 * Applies upgrades, facts, affection goals, super dates, outfits and each girl's own values, all
 * through one index of the girls by id. Entries that name an unknown girl or part are skipped.
 * Outfit availability is worked out from item counts, not from a list in the profile, so those
 * counts must be up to date before Parse runs. MergeGirl comes last and announces the girl's
 * state.
 */
namespace Velmire.Data;

/// <summary>Merges the player's progress with the girls. Only the listed entries are written.</summary>
internal sealed class GirlParser(Content data) : ProfileDataParser(data)
{
    public override void Parse(SRIProfile wire)
    {
        var girls = Data.Girls.IndexBy(girl => girl.Id);

        foreach (var entry in wire.player_girl_upgrade.Entries())
        {
            // The gem_id picks the track by its UpgradeType; if the girl or the track is not
            // found, the assignment below does nothing.
            var track = girls.GetValueOrDefault(entry.girl_id)?.GemUpgrades.Find(track => track.UpgradeType == entry.gem_id);
            track?.CurrentUpgradeLevel = entry.upgrade_level;
        }

        foreach (var entry in wire.player_girl_fact.Entries())
            girls.GetValueOrDefault(entry.girl_id)?.Facts.Find(fact => fact.id == entry.girl_fact_id)?.IsOpen = true;

        foreach (var entry in wire.player_girl_affection.Entries())
        {
            if (girls.GetValueOrDefault(entry.girl_id)?.Affections.Find(goal => goal.Id == entry.affection_id) is not { } goal)
                continue;

            goal.CurrentProgress = entry.current_progress;
            goal.CompleteState = entry.state;
        }

        // Absent and empty differ here: an absent list leaves the super dates as they are, while
        // an empty one closes each date that has items to unlock.
        if (wire.player_super_dating_item is not null)
            MergeSuperDates(girls, wire.player_super_dating_item.Entries());

        foreach (var outfit in Data.Girls.SelectMany(girl => girl.Outfits))
            outfit.IsAvailable = outfit.Item.Count > 0;

        foreach (var entry in wire.player_girl.Entries())
        {
            if (girls.TryGetValue(entry.girl_id, out var girl))
                MergeGirl(girl, entry);
        }
    }

    // An item once given stays given, but a super date is open only while this very list names all of its items.
    private static void MergeSuperDates(Dictionary<int, CharacterStaticData> girls, List<SRIProfileSuperDatingItem> given)
    {
        foreach (var entry in given)
        {
            var date = girls.GetValueOrDefault(entry.girl_id)?.SuperDateData.Find(date => date.Level == entry.level);
            date?.ItemsToUnlock.Find(item => item.ItemsId == entry.item_id)?.Unlocked = true;
        }

        // If a date needs items 4 and 9, and 4 was given by an earlier profile while this one
        // lists just 9, both are Unlocked but the date is closed, since 4 is not listed. The set
        // holds bare item ids without girl or level; it is Unlocked that ties an item to its date.
        // A date with no items to unlock counts as open.
        var listed = given.Select(entry => entry.item_id).ToHashSet();
        foreach (var date in girls.Values.SelectMany(girl => girl.SuperDateData))
            date.IsOpen = date.ItemsToUnlock.TrueForAll(item => item.Unlocked && listed.Contains(item.ItemsId));
    }

    private void MergeGirl(CharacterStaticData girl, SRIProfileGirl entry)
    {
        // State is set before AnnounceGirlState receives the girl; the fields below still hold
        // their earlier values at that call.
        girl.State = entry.available_status;
        Data.AnnounceGirlState(girl);
        girl.CurrentDate = entry.dating_level;
        girl.CurrentSuperDate = entry.super_dating_level;
        girl.CurrentEnergy = entry.current_energy;
        girl.CurrentZone = entry.current_zone_id;
        girl.CorrectQuestionAnswersCount = entry.correct_answer_counter;
        girl.IsFirstDialogFinished = entry.is_open_dialog_finished;
        girl.DatingMissingCurrentCount = entry.dating_missing_count;
        // An id that matches none of her outfits leaves CurrentOutfit null.
        girl.CurrentOutfit = girl.Outfits.Find(outfit => outfit.Id == entry.current_outfit_id);
    }
}
