/*
 * Merges player profiles into SmallWorld content and checks what survives of the state that
 * earlier merges left. One theory runs the same three follow-up merges over the Collections table,
 * in which a list's key leads to two sample entries and a function that reads back whether they
 * are held. The remaining tests follow single effects: a girl's record, super dates, zone revenue,
 * shop packs and the events raised for other services. Content keeps its state from one Merge to
 * the next, so the order of merges within a test matters.
 */
using static Velmire.Data.ShopPackPromoType;

namespace Velmire.Game.Tests.Data;

public class CollectionMergeTests : StoreTests
{
    /// <summary>
    /// Keyed by the list's name in the profile. The two JSON entries must match the first two flags
    /// that the function yields, in that order, since the flags are paired with the letters A and
    /// B. Gift A says is_owned false and still counts as held, because being listed is what makes a
    /// gift owned. Rewards are looked up by the entry keys 101 and 102, not by an id inside the
    /// entry.
    /// </summary>
    private static readonly Dictionary<string, Collection> Collections = new()
    {
        ["player_item"] = new(
            """{"item_id": 5, "count": 1}""",
            """{"item_id": 6, "count": 1}""",
            content => content.Items.Select(item => item.Count > 0)),
        ["player_message"] = new(
            """{"message_id": 1}""",
            """{"message_id": 2}""",
            content => content.Messages.Select(sent => content.State.Messages.Exists(got => got.Id == sent.Id && got.IsOpen))),
        ["player_photo"] = new(
            """{"photo_id": 1}""",
            """{"photo_id": 2}""",
            content => content.Photos.Select(photo => photo.IsOpen)),
        ["player_quest"] = new(
            """{"quest_id": 1, "complete_state": 1}""",
            """{"quest_id": 2, "complete_state": 3}""",
            content => content.Quests.Select(quest => quest.CompleteState != QuestCompleteState.None)),
        ["player_promo"] = new(
            """{"promo_id": 1}""",
            """{"promo_id": 2}""",
            content => content.Promo.Select(promo => promo.IsActive)),
        ["rewards"] = new(
            """{"reason": 5}""",
            """{"reason": 6, "items": [{"count": 1}]}""",
            content => new[] { 101, 102 }.Select(content.State.Rewards.ContainsKey)),
        ["player_zone"] = new(
            """{"zone_id": 1, "is_available": true}""",
            """{"zone_id": 2, "is_available": true}""",
            content => content.State.ZonesData.Values.Select(zone => zone.IsAvaliable)),
        ["player_skill_upgrade"] = new(
            """{"skill_id": 1, "current_skill_level": 1}""",
            """{"skill_id": 2, "current_skill_level": 1}""",
            content => content.UserSkills.Select(skill => skill.CurrentUpgrade > 0)),
        ["player_girl"] = new(
            """{"girl_id": 7, "available_status": 1}""",
            """{"girl_id": 8, "available_status": 3}""",
            content => content.Girls.Select(girl => girl.State != GirlState.Locked)),
        ["player_girl_upgrade"] = new(
            """{"girl_id": 7, "gem_id": 1, "upgrade_level": 1}""",
            """{"girl_id": 7, "gem_id": 2, "upgrade_level": 1}""",
            content => content.Girls[0].GemUpgrades.Select(track => track.CurrentUpgradeLevel > 0)),
        ["player_girl_gift"] = new(
            """{"girl_id": 7, "gift_id": 1, "is_owned": false}""",
            """{"girl_id": 7, "gift_id": 2}""",
            content => content.Girls[0].Gifts.Select(gift => gift.Owned)),
    };

    // A and B are the two entries that the player holds at the start.
    [Theory]
    [InlineData("player_item", "B", "AB")]
    [InlineData("player_message", "B", "")]
    [InlineData("player_photo", "B", "")]
    [InlineData("player_quest", "B", "")]
    [InlineData("player_promo", "B", "")]
    [InlineData("rewards", "B", "")]
    [InlineData("player_zone", "AB", "AB")]
    [InlineData("player_skill_upgrade", "AB", "AB")]
    [InlineData("player_girl", "AB", "AB")]
    [InlineData("player_girl_upgrade", "AB", "AB")]
    [InlineData("player_girl_gift", "AB", "AB")]
    public void A_list_is_a_snapshot_or_partial(string key, string afterListingB, string afterEmptyList)
    {
        // The three follow-up merges tell the kinds of list apart. A null list changes nothing for
        // any key. Listing B alone drops A from a snapshot but not from a partial list. An empty
        // list clears the snapshots except player_item, which keeps both entries.
        var (a, b, holds) = Collections[key];

        Assert.Equal("AB", HeldAfter("null"));
        // Entry 103 is an empty object, so the merge also has to cope with an entry that carries
        // no id.
        Assert.Equal(afterListingB, HeldAfter($$"""{"102": {{b}}, "103": {} }"""));
        Assert.Equal(afterEmptyList, HeldAfter("{}"));

        // Loads a fresh world for each call, so the three checks don't see each other's merges.
        // The result names the entries still held: flags true, false give "A", and two false flags
        // give an empty string.
        string HeldAfter(string list)
        {
            var content = SmallWorld.Load().Merge($$"""{"{{key}}": {"101": {{a}}, "102": {{b}} } }""");
            content.Merge($$"""{"{{key}}": {{list}} }""");
            // Zip stops at the shorter side, so flags beyond the second, such as those of the
            // other items in the world, are ignored.
            return string.Concat(holds(content).Zip("AB", (isHeld, name) => isHeld ? $"{name}" : ""));
        }
    }

    [Fact]
    public void A_girl_s_progress_lands_in_her_record()
    {
        // Item 71 belongs to the second outfit, and merging it is what makes that outfit
        // available; nothing in the profile mentions outfit ownership directly.
        var content = SmallWorld.Load().Merge("""
            {
              "player_item": {"1": {"item_id": 71, "count": 1}},
              "player_girl": {"1": {"girl_id": 7, "dating_level": 3, "super_dating_level": 1, "current_outfit_id": 12}},
              "player_girl_fact": {"1": {"girl_id": 7, "girl_fact_id": 1}},
              "player_girl_affection": {"1": {"girl_id": 7, "affection_id": 1, "current_progress": 2, "state": 2}}
            }
            """);
        var girl = content.FindGirl(7)!;
        Assert.Equal((3, 1, 12), (girl.CurrentDate, girl.CurrentSuperDate, girl.CurrentOutfit?.Id));
        Assert.True(girl.Affections is [{ CurrentProgress: 2, CompleteState: AffectionCompleteState.Complete }]);
        Assert.Equal([false, true], girl.Outfits.Select(outfit => outfit.IsAvailable));

        // Swapping item 71 for 70 moves availability from the second outfit to the first, since
        // player_item is a snapshot. The empty fact list closes nothing, so the fact opened by the
        // first merge stays open.
        content.Merge("""{"player_item": {"1": {"item_id": 70, "count": 1}}, "player_girl_fact": {}}""");
        Assert.Equal([true, false], girl.Outfits.Select(outfit => outfit.IsAvailable));
        Assert.True(girl.Facts[0].IsOpen);
    }

    [Fact]
    public void A_super_date_is_open_while_all_its_items_are_listed()
    {
        var content = SmallWorld.Load().Merge("""
            {
              "player_super_dating_item": {
                "1": {"girl_id": 7, "level": 2, "item_id": 5}, "2": {"girl_id": 7, "level": 2, "item_id": 6}
              }
            }
            """);
        var dates = content.FindGirl(7)!.SuperDateData;
        // The levels come in descending order, so index 0 is level 2, the one whose items 5 and 6
        // are both listed.
        Assert.Equal([(2, true), (1, false)], dates.Select(date => (date.Level, date.IsOpen)));

        content.Merge("""{"player_super_dating_item": {"1": {"girl_id": 7, "level": 2, "item_id": 5}}}""");
        // Whether the date is open follows the latest list, which lacks item 6, while the Unlocked
        // mark on the single items outlives its entry. The two must not be derived from each
        // other.
        Assert.False(dates[0].IsOpen);
        Assert.All(dates[0].ItemsToUnlock, item => Assert.True(item.Unlocked));
    }

    /// <summary>
    /// Zone 1 pays after 600 seconds: 100 seconds since the last collection leave 500, and 601
    /// seconds leave 0 instead of -1.
    /// </summary>
    [Theory]
    [InlineData(100, 500)]
    [InlineData(601, 0)]
    public void The_revenue_timer_runs_from_the_last_collection(int secondsAgo, float left)
    {
        var collected = Clock.UtcNow.AddSeconds(-secondsAgo);
        var zones = SmallWorld.Load()
            .Merge($$"""{"player_zone": {"9": {"zone_id": 1, "last_update_time": "{{collected:O}}"} } }""").State.ZonesData;

        Assert.Equal(left, zones[1].TimeToProfit);
        // Zone 2 isn't in the profile, so it shows its full period of 900.
        Assert.Equal(900, zones[2].TimeToProfit);
    }

    [Fact]
    public void The_shop_returns_to_normal_when_a_promotion_ends()
    {
        var content = SmallWorld.Load().Merge("""
            {"player_promo": {"1": {"promo_id": 1, "start_datetime": "2031-05-01T12:00:00+02:00", "end_datetime": "soon"}}}
            """);
        // Promotion 1 turns the first pack off and the second on as a discount. Its end time
        // "soon" can't be parsed, yet the promotion still applies.
        Assert.Equal([(false, None, 0), (true, Discount, 3), (true, None, 0)], Packs());
        // The start is converted to UTC: 12:00 at +02:00 becomes 10:00.
        Assert.Equal(new DateTime(2031, 5, 1, 10, 0, 0), content.Promo[0].StartTime);

        content.Merge("""{"player_promo": {"1": {"promo_id": 2}}}""");
        // Promotion 2 replaces promotion 1, so the first two packs are back in their normal state
        // while the third turns to Multiple.
        Assert.Equal([(true, None, 0), (false, None, 0), (true, Multiple, 0)], Packs());

        content.Merge("""{"player_promo": {}}""");
        Assert.Equal([(true, None, 0), (false, None, 0), (true, None, 0)], Packs());

        // Reads the packs anew on each call, so the same expression shows the state after the
        // latest merge.
        IEnumerable<(bool, ShopPackPromoType, int)> Packs() =>
            content.ShopPacks.Select(pack => (pack.IsActive, pack.PromoType, pack.ShopPreviewOrder));
    }

    [Fact]
    public void Other_services_hear_of_what_concerns_them()
    {
        var content = SmallWorld.Load();
        var heard = new List<string>();
        content.OnGirlStateMerged += girl => heard.Add($"girl {girl.Id} {girl.State}");
        content.OnTutorialStepMerged += step => heard.Add($"step {step}");
        content.OnQuestsMerged += () => heard.Add("quests");
        content.OnPromotionsMerged += () => heard.Add("promotions");

        // Raises nothing: girl 404 is unknown, no promotion was active that the empty list could
        // end, and no tutorial step is given.
        content.Merge("""{"player_girl": {"1": {"girl_id": 404}}, "player_promo": {}, "player_tutorial_step": {}}""");
        content.Merge("""
            {
              "player_promo": {"1": {"promo_id": 1}},
              "player_quest": {},
              "player_tutorial_step": {"1": {"tutorial_step": 1000, "is_complete": false}},
              "player_girl": {"1": {"girl_id": 8, "available_status": 3}}
            }
            """);

        // The order is that of the merge, not of the JSON, where promotions come first and the
        // girl last. An empty quest list is announced, unlike the empty promotion list above, and
        // a step is announced though it isn't complete.
        Assert.Equal(["girl 8 Tired", "step 1000", "quests", "promotions"], heard);
    }

    /// <summary>
    /// Holds yields one flag per record in content order, with A's before B's.
    /// </summary>
    private sealed record Collection(string A, string B, Func<Content, IEnumerable<bool>> Holds);
}
