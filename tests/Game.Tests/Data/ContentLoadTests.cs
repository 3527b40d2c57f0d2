/*
 * Checks how the static lists of the wire become linked game content. Each test starts from
 * SmallWorld, a small valid data set, and may replace parts of it by path, as in "girl/7/gifts/2".
 * Two tests read the finished objects, one expects a ContentException for each broken path, and
 * the last parses static data a second time into content that already holds progress.
 */
namespace Velmire.Game.Tests.Data;

public class ContentLoadTests : StoreTests
{
    [Fact]
    public void A_girl_is_put_together_from_the_other_lists()
    {
        var content = SmallWorld.Load();
        var girl = content.FindGirl(7)!;

        // Energy may start above its maximum; 10 is not cut down to 6.
        Assert.Equal((GirlState.Locked, 10, 6), (girl.State, girl.CurrentEnergy, girl.MaxEnergy));
        Assert.Equal("girl_7_sd", girl.FirstDialogStageTitle);
        Assert.Equal([(1, "hobby", "ask_hobby")], girl.Facts.Select(fact => (fact.id, fact.TitleKey, fact.AnswerToOpenFactKey)));
        Assert.Equal(["hello"], girl.Replics.Select(line => line.LocalizationKey));
        // The four tracks exist in this fixed order even where the girl has no upgrades for a gem,
        // as with Green and Blue here.
        Assert.Equal(
            [(GemType.Red, 1), (GemType.Green, 0), (GemType.Blue, 0), (GemType.Orange, 1)],
            girl.GemUpgrades.Select(track => (track.UpgradeType, track.Upgrades.Count)));

        Assert.Equal([(2, 40), (1, 39)], girl.SuperDateData.Select(date => (date.Level, date.PhotoId)));
        Assert.Equal([(5, 4), (6, 1)], girl.SuperDateData[0].ItemsToUnlock.Select(item => (item.ItemsId, item.Count)));

        Assert.Equal([10, 12], girl.Outfits.Select(outfit => outfit.Id));
        // The outfit shares the item object with the item list, so a change to that item's count
        // is seen through the outfit.
        Assert.Same(content.FindItem(70), girl.Outfits[0].Item);
        Assert.Equal([(5, "shell", 3)], girl.Affections[0].Rewards.Select(item => (item.Id, item.TitleKey, item.Count)));
        // The reward above has a count of 3 for the same item id, so rewards must hold their own
        // count and leave the player's item at 0.
        Assert.Equal(0, content.FindItem(5)!.Count);
    }

    [Fact]
    public void The_wire_s_oddities_are_translated()
    {
        var content = SmallWorld.Load();

        Assert.Equal((GemType)17, content.Gems[^1].Type);
        Assert.Equal([PowerUpUsageType.All, PowerUpUsageType.Date], content.Items.Take(2).Select(item => item.PowerUpUsage));
        Assert.Equal([CurrencyType.Soft, CurrencyType.Hard], content.UserSkills[0].Upgrades.Select(level => level.CurrencyType));
        Assert.Equal([DayTimeType.Morning, DayTimeType.Night], content.Zones[0].OpenDayTime);
        Assert.Equal((20, 20, true), (content.Consts.MaxEnergyCount, content.Consts.EnergyRefillCost, content.Consts.IsShowAds));
        Assert.Equal([9, 3], content.Profile.abGroupData.GallerySlots.Values.Select(offer => offer.ExpandSize));
        Assert.Equal([(14, 1)], content.GatchaRewards.Select(prize => (prize.Id, prize.Count)));
        Assert.Equal(DungeonLevelState.Unlocked, content.DungeonEvents.Single(info => info.Id == 3).Levels[10].State);
        // The index 6 is the event's own id; two entries with the same id are refused for this
        // reason.
        Assert.Equal(SpecialEventStatus.InProgress, content.BorrowGirlEvent[6].Status);

        var pack = content.FindShopPack(2)!;
        Assert.Equal((0.25f, false, 8), (pack.Discount, pack.IsActive, pack.GirlId));
        // A pack's item has its own id, 900, yet shows the title of the item it stands for.
        Assert.Equal([(900, "shell", 50)], pack.Items.Select(item => (item.Id, item.TitleKey, item.Count)));
    }

    /// <summary>
    /// The path names list, entry and field, and the message repeats that way down to the fault. A
    /// link is reported where it is used: changing gem 3 to type 5 leaves no Blue gem, and the
    /// message names girl 7, who needs one.
    /// </summary>
    [Theory]
    [InlineData("gem", "null", "gem is missing")]
    [InlineData("main_balance", "{}", "main_balance is empty")]
    [InlineData("photo/2", "null", "photo 2: the entry is null")]
    [InlineData("dialog_stage", """{"4": null}""", "dialog_stage 4: the entry is null")]
    [InlineData("zone/2/rewards", "null", "zone 2: rewards is missing")]
    [InlineData("girl/7/gifts/2/gift_modifiers", "null", "girl 7: gifts 2: gift_modifiers is missing")]
    [InlineData("girl/7/girl_facts/3/fact_id", "100", "girl 7: girl_facts 3: there is no fact 100")]
    [InlineData("girl/7/girl_facts/3/replica_to_open_id", "404", "girl 7: girl_facts 3: there is no replica 404")]
    [InlineData("gem/3/type", "5", "girl 7: girl_upgrades needs a gem of type Blue")]
    [InlineData("dungeon_event/3/levels/10/rewards", "null", "dungeon_event 3: levels 10: rewards is missing")]
    [InlineData("borrow_girl_event/2", """{"id": 6}""", "borrow_girl_event 2: id 6 is used twice")]
    public void Faulty_content_is_refused_with_the_list_and_id(string path, string json, string message) =>
        Assert.Equal(message, Assert.Throws<ContentException>(() => SmallWorld.Load((path, json))).Message);

    [Fact]
    public void A_second_load_wipes_progress_and_keeps_only_some_absent_lists()
    {
        var content = SmallWorld.Load().Merge("""{"player_item": {"1": {"item_id": 5, "count": 2}}}""");

        // The four lists react differently: a null events list empties the events, whereas promo,
        // borrow_girl_event and ab_group_config keep what the first load brought.
        content.ParseServerStaticData(SmallWorld.Wire(
            ("events", "null"), ("promo", "null"), ("borrow_girl_event", "{}"), ("ab_group_config", "null")));

        // Item 5 had a count of 2 before the reload, so the first zero shows the wipe.
        Assert.Equal([0, 0, 0, 0], content.Items.Select(item => item.Count));
        Assert.Empty(content.Events);
        Assert.Equal((2, 1, 4), (content.Promo.Count, content.BorrowGirlEvent.Count, content.Profile.ExtraMovesCost));
    }
}
