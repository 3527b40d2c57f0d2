/*
 * Works the quest page as a player does: reading its tabs, claiming rewards, and skipping quests
 * for crystals. The shared rig holds a veteran with 50,000 coins and 2,000 crystals in a running
 * event; the class at the end starts one without an event. Quests are found by the ids in their
 * node names, such as quest_105, take_105 and skip_105. Balances are compared through
 * ExpectAlsoAfterReload, so a change that was only made on the screen is noticed.
 */
namespace Velmire.Game.Tests.Meta;

public sealed class QuestPageTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(Players.Veteran, Players.InEvent);

    private static ProfileDynamicData Profile => Entry.Content.Profile;

    /// <summary>
    /// The ids come in the order in which the page holds its quests, so a comparison checks both
    /// the selection and the sorting.
    /// </summary>
    private IEnumerable<int> Listed => game.All<UIQuestElement>().Select(quest => int.Parse(quest.Name["quest_".Length..]));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Three missing steps at 2.5 make 7.5, rounded up to 8. At 14 of 10 the plain product would be
    /// -10, which must become 0 and not a gift of crystals.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 7, 8)]
    [InlineData(2.5f, 10, 0)]
    [InlineData(2.5f, 14, 0)]
    public void A_skip_is_rounded_up_and_never_pays_the_player(float unitCost, int progress, int cost) =>
        Assert.Equal(cost, QuestSkip.Cost(new QuestGoalInfo { SkipCost = unitCost, GoalValue = 10, CurrentProgress = progress }));

    [Fact]
    public void The_host_stands_on_the_story_banner_of_a_page_built_while_hidden()
    {
        game.OpenQuests();
        // She is read on a worker, and stands there once she is read.
        game.Until(() => game.Find<UIQuestsWindow>().Find<UISkeletalCharacter>() != null);
    }

    [Fact]
    public void Each_tab_has_its_order_and_every_reward_says_what_it_is()
    {
        game.SetQuestProgress((1, 3), (52, 3), (101, 3));
        game.OpenQuests();
        Assert.Equal([61, 1, 35], Listed);
        game.Tap("DailyQuests");
        Assert.Equal([52, 57, 55, 56, 53, 54, 51], Listed);
        game.Tap("EventQuests");
        Assert.Equal([105, 104, 103, 102, 101], Listed);

        foreach (var (questId, text) in new[] { (104, "A photo from Hana"), (102, "Crystals"), (101, "Coins") })
        {
            game.Tap(game.Find<UIQuestElement>(quest => quest.Name == $"quest_{questId}").Find<UIQuestRewardElement>()!);
            Assert.Contains(text, game.Texts);
            game.Tap(Vector2.Zero);
        }
    }

    [Fact]
    public void Claiming_all_dailies_opens_the_chest_and_the_empty_tab_is_disabled_until_tomorrow()
    {
        // Quests 51 to 56 are filled here, but not 57: it is the chest that the other six fill by
        // being claimed. That is why the loop below takes the ids in rising order, with 57 last.
        game.SetQuestProgress([.. Enumerable.Range(51, 6).Select(id => (id, 20))]);
        game.OpenQuests(MenuTab.DailyQuests);
        foreach (var id in Enumerable.Range(51, 7))
            game.Tap($"take_{id}");

        Assert.Equal(ButtonState.DISABLED, game.Find<TabBar>()[MenuTab.DailyQuests].State);
        Assert.Equal(0, Entry.Content.FindQuest(35)!.Goals[0].CurrentProgress);
        ExpectAlsoAfterReload(coins: 50_280, crystals: 2_023);

        game.OpenQuests();
        game.ComeBackAfter(TimeSpan.FromDays(1));
        game.OpenQuests(MenuTab.DailyQuests);
        // The search stands in for an assertion: the first daily has to be on the page again after
        // a day.
        game.Find<UIQuestElement>(quest => quest.Name == "quest_51");
    }

    [Fact]
    public void A_skip_is_paid_at_once_and_an_overfilled_quest_is_free()
    {
        // Quest 101 is filled beyond its goal, so claiming it is logged as a skip for 0 crystals.
        // Quest 105 is only part of the way there and costs 63.
        game.SetQuestProgress((101, 9), (105, 9));
        game.OpenQuests(MenuTab.EventQuests);
        game.Tap("take_101");
        game.Tap("quest_take");
        game.Settle();

        game.Network.Hold("take_quest_reward");
        game.Tap("skip_105");
        game.Tap("pay");
        // The request is still held here, so both the price of 63 and the reward of 20 crystals
        // must have been booked without waiting for the server.
        Assert.Equal(2_000 - 63 + 20, Profile.HardCurrency);
        game.Network.Release("take_quest_reward");
        game.Tap("view_photo_button");
        game.Popup<UIPhotoPopup>();

        ExpectAlsoAfterReload(coins: 50_150, crystals: 1_957);
        Assert.Equal([0, 63], game.Events(AnalyticEventType.skip_quest).Select(skip => (int)skip["s_crystals"]!));
    }

    [Fact]
    public void A_player_short_of_crystals_buys_them_and_then_skips()
    {
        // The skip costs 90, so 60 is too little. The pack adds 40, the skip takes 90 and the
        // reward gives 20, which leaves 30.
        game.ChangeProfile(player => player.State.Crystals = 60);
        game.OpenQuests(MenuTab.EventQuests);
        game.Tap("skip_105");
        game.Tap("pay");
        game.BuyPack(1);
        game.Popup<UINewPhotoPopup>();
        ExpectAlsoAfterReload(coins: 50_000, crystals: 60 + 40 - 90 + 20);
    }

    [Fact]
    public void Nothing_is_charged_when_the_event_ends_under_the_offer()
    {
        game.OpenQuests(MenuTab.EventQuests);
        game.Tap("skip_105");
        // The quest is removed while its offer is open, so the payment comes too late. Neither
        // balance may move, before or after the reload.
        game.ChangeProfile(player => player.State.Quests.Remove(105));
        game.Tap("pay");
        ExpectAlsoAfterReload(coins: 50_000, crystals: 2_000);
    }

    [Fact]
    public void A_photo_is_shown_only_once_the_gallery_has_room()
    {
        // A gallery exactly as large as the number of photos is full, so the new photo cannot be
        // shown until space is bought.
        game.ChangeProfile(player => player.State.GallerySize = player.State.Photos.Count);
        game.SetQuestProgress((104, 22));
        game.OpenQuests(MenuTab.EventQuests);
        game.Tap("take_104");
        game.Tap("quest_take");
        game.Popup<UIBuyGalleryPopup>();
        Assert.Single(game.OpenPopups);

        game.Tap("buy_6");
        // The count is taken after the purchase and before the photo is opened, so the drop of one
        // belongs to looking at this photo alone.
        var unseen = Entry.Activity.GetActivityCount(ActivityType.NewPhoto);
        game.Tap("view_photo_button");
        game.Popup<UIPhotoPopup>();
        Assert.Equal(unseen - 1, Entry.Activity.GetActivityCount(ActivityType.NewPhoto));
        Assert.Contains(128, game.Saved.Photos);
    }

    [Fact]
    public void A_girl_is_announced_when_the_server_has_answered()
    {
        game.SetQuestProgress((1, 3));
        // A girl is added to the reward of a quest that is ready to be claimed. Unlike a skip,
        // this claim has to wait for the server: while the answer is held there is no popup and
        // the coins stay at 50,000.
        Entry.Content.FindQuest(1)!.Rewards.Add(new() { Type = QuestRewardType.Girl, IntParameter = 12, Count = 1 });
        game.OpenQuests();
        game.Network.Hold("take_quest_reward");
        game.Tap("take_1");
        game.Pass(1);
        Assert.Null(game.TopPopup);
        Assert.Equal(50_000, Profile.SoftCurrency);

        game.Network.Release("take_quest_reward");
        game.Popup<UINewGirlPopup>();
        Assert.Contains(game.Texts, text => text.Contains("Hana"));
        Assert.Equal([61, 35, 2], Listed);
    }

    /// <summary>
    /// The first comparison covers the balance the running game keeps, the second the one it gets
    /// when the player comes back with no time passed. A reward that was booked in only one of the
    /// two places fails here.
    /// </summary>
    private void ExpectAlsoAfterReload(int coins, int crystals)
    {
        Assert.Equal((coins, crystals), (Profile.SoftCurrency, Profile.HardCurrency));
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.Equal((coins, crystals), (Profile.SoftCurrency, Profile.HardCurrency));
    }
}

public sealed class QuestTabsBeforeAnEventTests
{
    [Fact]
    public void Before_an_event_its_tab_looks_shut_and_a_tap_leaves_the_story_open()
    {
        // The veteran is started without Players.InEvent, which is what shuts the event tab.
        using var game = GameRig.Start(Players.Veteran);
        game.OpenQuests();
        var tabs = game.Find<TabBar>();
        var (daily, events) = (tabs[MenuTab.DailyQuests], tabs[MenuTab.EventQuests]);
        Assert.Equal((ButtonState.INACTIVE, ButtonState.DISABLED), (daily.State, events.State));
        // Fading the idle blue alone left it looking like a tab that works.
        Assert.NotEqual(daily.Text!.Color.WithAlpha(1), events.Text!.Color.WithAlpha(1));

        // The shut tab is still tapped, to show that the tap changes neither the open tab nor its
        // own state.
        game.Tap(events);
        Assert.Equal((MenuTab.NormalQuests, ButtonState.DISABLED), (tabs.Current, events.State));
    }
}
