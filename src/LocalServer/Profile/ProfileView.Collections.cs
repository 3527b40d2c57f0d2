/*
 * Fills the dictionaries of a profile from the player's state and the game content. AddCollections
 * covers what belongs to the player, such as zones, items, quests and promos, and AddGirls what
 * belongs to each girl; Of calls both on the profile it is building. Some dictionaries follow the
 * content and list records the player has nothing for yet, others follow the state and list only
 * what was gained. Map keeps ids as keys, while Numbered makes up running keys for records that a
 * pair of ids identifies.
 */
namespace Velmire.LocalServer;

internal static partial class ProfileView
{
    // Listed at level 0 too: the client writes only what is listed, and may have raised a level that never arrived here.
    private static readonly GemType[] UpgradedGems = [GemType.Red, GemType.Green, GemType.Blue, GemType.Orange];

    private static void AddCollections(SRIProfile profile, Player player)
    {
        var (state, content) = (player.State, player.Data.Content);
        // Follows the content, so a closed zone is listed too, as unavailable and with the install
        // date for its time.
        profile.player_zone = Map(content.zone.Entries(), (id, _) => new SRIProfileZone
        {
            zone_id = id,
            is_available = state.Zones.ContainsKey(id),
            last_update_time = state.Zones.GetValueOrDefault(id, state.InstallDate),
        });
        profile.player_tutorial_step = state.TutorialSteps.ToDictionary(
            step => step, step => new SRIProfileTutorialStep { tutorial_step = step, is_complete = true });
        profile.player_skill_upgrade = Map(content.skill.Entries(), (id, _) =>
            new SRIProfileSkillUpgrade { skill_id = id, current_skill_level = state.Skills.GetValueOrDefault(id) });
        profile.player_item = Map(state.Items, (id, count) => new SRIProfileItem { item_id = id, count = count });
        // The place in State.Messages is the getting order, counted from 1, so that collection
        // must keep its order and hold no id twice: ToDictionary throws on a repeated key.
        profile.player_message = state.Messages.Index().ToDictionary(
            entry => entry.Item, entry => new SRIProfileMessage { message_id = entry.Item, getting_order = entry.Index + 1 });
        profile.player_photo = state.Photos.Index().ToDictionary(entry => entry.Item, entry => new SRIProfilePhoto
        {
            photo_id = entry.Item,
            getting_order = entry.Index + 1,
            is_favourite = state.FavoritePhotos.Contains(entry.Item),
        });
        // A quest needs both its content and a saved run to be listed; a run whose quest has left
        // the content is skipped here instead of failing.
        profile.player_quest = Map(content.quest.Entries().Where(quest => state.Quests.ContainsKey(quest.Key)), (id, quest) =>
            new SRIProfileQuest
            {
                quest_id = id,
                complete_state = state.Quests[id].StateOf(quest),
                goals = Map(quest.goals.Entries(), (goal, _) =>
                    new SRIProfileQuestGoal { quest_goal_id = goal, current_progress = state.Quests[id].Progress(goal) }),
            });
        // A dropped promo may stay in State.Promos but is hidden here. One that has merely ended
        // is still listed, with a time_to_end of 0.
        profile.player_promo = Map(state.Promos.Where(promo => !promo.Value.IsDropped), (id, run) => new SRIProfilePromo
        {
            promo_id = id,
            time_to_end = player.SecondsUntil(run.End),
            start_datetime = run.Start.ToString("O"),
            end_datetime = run.End.ToString("O"),
            allow_popup = !run.PopupSeen,
        });
        profile.rewards = Map(state.PendingRewards, (_, reward) => new SRIProfileReward
        {
            reason = reward.Reason,
            items = reward.Items.ConvertAll(item =>
                new SRIRewardItem { reward_type = item.Type, parameter = item.Id, count = item.Count }),
        });
    }

    private static void AddGirls(SRIProfile profile, Player player)
    {
        // The list is built once because each query below walks it; left lazy, every walk would
        // call player.Girl again for every girl.
        var girls = player.Data.Content.girl.Entries()
            .Select(girl => (Id: girl.Key, Data: girl.Value, State: player.Girl(girl.Key)))
            .ToList();
        profile.player_girl = girls.ToDictionary(girl => girl.Id, girl => new SRIProfileGirl
        {
            girl_id = girl.Id,
            available_status = player.StateOf(girl.Id),
            current_zone_id = girl.State.Zone,
            current_energy = girl.State.Energy.Points,
            max_energy = player.Data.Balance.max_girl_energy_count,
            dating_level = girl.State.DateLevel,
            super_dating_level = girl.State.SuperDateLevel,
            correct_answer_counter = girl.State.CorrectAnswers,
            is_open_dialog_finished = girl.State.HasMet,
            dating_missing_count = girl.State.MissedDates,
            current_outfit_id = girl.State.Outfit,
        });
        profile.player_girl_fact = Numbered(
            from girl in girls
            from fact in girl.State.Facts
            select new SRIProfileGirlFact { girl_id = girl.Id, girl_fact_id = fact });
        profile.player_girl_gift = Numbered(
            from girl in girls
            from gift in girl.State.Gifts
            select new SRIProfileGirlGift { girl_id = girl.Id, gift_id = gift, is_owned = true });
        profile.player_girl_upgrade = Numbered(
            from girl in girls
            from gem in UpgradedGems
            let level = girl.State.GemLevels.GetValueOrDefault(gem)
            select new SRIProfileGirlUpgrade { girl_id = girl.Id, gem_id = gem, upgrade_level = level });
        profile.player_super_dating_item = Numbered(
            from girl in girls
            from part in girl.State.SuperDateItems
            select new SRIProfileSuperDatingItem { girl_id = girl.Id, level = part.Level, item_id = part.Part });
        // Progress is sent as it is and may pass the goal's max_progress; StateOf also takes into
        // account whether the reward was taken.
        profile.player_girl_affection = Numbered(
            from girl in girls
            from goal in girl.Data.affections.Records()
            select new SRIProfileAffection
            {
                girl_id = girl.Id,
                affection_id = goal.id,
                current_progress = girl.State.Progress(goal.type),
                state = girl.State.StateOf(goal),
            });
    }

    private static Dictionary<int, TRecord> Map<T, TRecord>(
        IEnumerable<KeyValuePair<int, T>> entries, Func<int, T, TRecord> make) =>
        entries.ToDictionary(entry => entry.Key, entry => make(entry.Key, entry.Value));

    /// <summary>
    /// Keys are places in the sequence, not lasting ids. If the first girl has two facts and the
    /// second has one, they get keys 1, 2 and 3; a third fact for the first girl moves the other's
    /// to 4. ProfileDifference can work with that because it sends or leaves out a dictionary
    /// whole.
    /// </summary>
    private static Dictionary<int, T> Numbered<T>(IEnumerable<T> records) =>
        records.Index().ToDictionary(entry => entry.Index + 1, entry => entry.Item);
}
