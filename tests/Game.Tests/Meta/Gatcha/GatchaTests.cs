/*
 * Rolls the gatcha through its popup and checks prizes, crystals, the button on offer and the
 * screen lock, also when the network fails. One rig is shared by the members of a test and
 * disposed after it. A test first fixes the outcome with RigGatcha or a huge weight, then opens
 * the popup and rolls. The saved state shows what the server kept, while Entry shows what the
 * running game believes.
 */
namespace Velmire.Game.Tests.Meta;

public sealed class GatchaTests : IDisposable
{
    private const string Roll = "roll_gacha";
    /// <summary>
    /// Each roll of this prize adds one of item 11, so the tests count that item to see how many
    /// rolls paid out.
    /// </summary>
    private const int PowerUpPrize = 1;

    private static readonly string[] SingleRollButtons = ["roll_video", "roll_free", "roll_once"];

    /// <summary>
    /// A single roll costs 9 crystals and ten cost 69, so 78 is just enough for one of each.
    /// </summary>
    private readonly GameRig game = GameRig.Start(Players.TutorialDone, player => player.State.Crystals = 78);

    private IEnumerable<UIGatchaRewardItem> Cells => game.All<UIGatchaRewardItem>();

    /// <summary>
    /// Single throws unless exactly one of the three buttons is on the screen, so reading the name
    /// also checks that they replace each other.
    /// </summary>
    private string SingleRollButton => game.All<Node>().Single(node => SingleRollButtons.Contains(node.Name)).Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_free_roll_is_followed_by_paid_ones_until_its_wait_is_over()
    {
        game.RigGatcha(PowerUpPrize);
        game.OpenGatcha();
        game.Tap("roll_video");
        game.WatchVideo();
        game.Pass(2);
        // Two seconds after the video the roll is still playing: the screen is locked and no prize
        // is laid out yet.
        Assert.True(Entry.UI.IsLocked);
        Assert.Empty(Cells);
        game.Tap("gatcha_thanks");
        Assert.Equal((78, 1), (game.Saved.Crystals, game.Saved.Items[11]));
        Assert.Empty(game.Find<UIGatcha>().FindAll<SimpleButton>());

        game.Tap("roll_once");
        game.Tap("gatcha_thanks");
        Assert.Equal((69, 2), (Entry.Profile.MainData.HardCurrency, game.Saved.Items[11]));

        // The wait is four hours. One minute before its end the paid button must still be there,
        // and the 60 seconds passed below bring the free one back.
        game.ComeBackAfter(TimeSpan.FromHours(4) - TimeSpan.FromMinutes(1));
        Assert.Equal("roll_once", SingleRollButton);
        game.Pass(60);
        Assert.Equal("roll_video", SingleRollButton);
        Assert.Equal("gatcha_ready", game.Find<UIGatcha>().Find<SimpleButton>()?.Name);
    }

    [Fact]
    public void Ten_rolls_send_a_player_who_is_short_to_the_shop_and_open_no_prize_popups()
    {
        game.ChangeProfile(player =>
        {
            // With 29 crystals the player is 40 short of the 69 for ten rolls. The pack brings
            // exactly 40, which leaves 0. The weight makes a photo among the ten prizes
            // practically certain.
            player.State.Crystals = 29;
            player.Data.Content.gacha_rewards![7].weight = 1_000_000;
        });
        game.OpenGatcha();
        game.Tap("roll_ten");
        game.BuyPack(1);
        game.Until(() => Cells.Count() == 10 && !Entry.UI.IsLocked);

        Assert.Contains(Cells, cell => cell.Info.Type == GatchaRewardType.Photo);
        // Only the gatcha's own popup may be open, although a photo won by a single roll opens one
        // of its own.
        Assert.IsType<UIGatchaPopup>(Assert.Single(game.OpenPopups));
        Assert.Equal((0, "roll_video"), (game.Saved.Crystals, SingleRollButton));
    }

    [Theory]
    [InlineData(7, "new_photo_gained", 278)]
    [InlineData(8, "new_photo_gained", 192)]
    [InlineData(9, "new_outfit_gained", null)]
    [InlineData(11, "girl_29_description", null)]
    public void A_single_prize_opens_its_popup_and_counts_as_owned(int prizeId, string shownKey, int? photoId)
    {
        game.RigGatcha(prizeId);
        var prize = Entry.Content.GatchaRewards.Single(prize => prize.Id == prizeId);
        Assert.False(GatchaPrizes.CheckRewardGained(prize));
        RollForFree();
        game.Until(() => game.Shows(shownKey));
        // A girl's popup has no photo button, so her null is not compared. An outfit is shown in
        // the photo popup without a current photo, and there null is the expected value.
        if (prize.Type != GatchaRewardType.Girl)
        {
            game.Tap("view_photo_button");
            Assert.Equal(photoId, game.Popup<UIPhotoPopup>().Current?.Id);
        }

        game.Back();
        game.Tap("gatcha_thanks");
        game.Tap(game.Find<UIGatchaRewardGroupElement>(group => group.Type == prize.Type));
        var ticked = Cells.Where(cell => cell.FindAll<Image>().Any(image => image.Sprite == Theme.Sign(Glyph.Check)));
        // The whole list of ticked cells is compared, so another prize of the same group that was
        // ticked by mistake fails as well.
        Assert.Equal([prizeId], ticked.Select(cell => cell.Info.Id));
    }

    [Theory]
    [InlineData(Fault.Refusal)]
    [InlineData(Fault.Silence)]
    public void A_failed_roll_releases_the_lock_and_can_be_tried_again(Fault fault)
    {
        game.Tolerate("Refused", "could not be reached", "timed out");
        game.RigGatcha(PowerUpPrize);
        game.Network.Break(Roll, fault, times: 1);
        RollForFree();
        Assert.True(Entry.UI.IsLocked);
        // The long limit gives a request that gets no answer the time to run out. Tapping the free
        // button afterwards shows that the failed roll did not use up the free one.
        game.Until(() => !Entry.UI.IsLocked, seconds: 90);

        game.Tap("roll_free");
        game.Tap("gatcha_thanks");
        Assert.Equal(1, game.Saved.Items[11]);
    }

    [Fact]
    public void Closing_the_popup_during_a_roll_releases_the_lock_and_keeps_the_prize()
    {
        game.RigGatcha(PowerUpPrize);
        // The answer is held back so that the popup is gone before the prize arrives. The prize
        // must still be added and the free roll spent, with no effect left on the screen.
        game.Network.Hold(Roll);
        RollForFree();
        game.Pass(3);
        game.Back();
        Assert.False(Entry.UI.IsLocked);

        game.Network.Release(Roll);
        game.Settle();
        Assert.Equal((1, false), (Entry.Content.FindItem(11)!.Count, FreeRoll.IsReady));
        Assert.Empty(game.All<VisualEffect>());
    }

    [Fact]
    public void A_roll_without_a_connection_shows_the_notice_over_the_box_and_then_goes_on()
    {
        game.OpenGatcha();
        game.Network.IsOnline = false;
        game.Tap("roll_ten");
        game.Pass(4);
        game.Network.IsOnline = true;
        // Confirming the notice resumes the same ten rolls without another tap: 78 - 69 leaves 9.
        game.ConfirmPopup();
        game.Tap("gatcha_thanks");
        Assert.Equal(9, game.Saved.Crystals);
    }

    [Fact]
    public void Groups_list_no_test_prizes_and_their_tooltip_stays_on_the_screen()
    {
        // The marks are set before the popup is built, so its lists leave these prizes out: there
        // is no group of type 1, and no prize 2 between 1 and 3.
        Entry.Content.GatchaRewards.FindAll(prize => prize.Id is 2 or 11).ForEach(prize => prize.IsTest = true);
        game.OpenGatcha();
        Assert.Equal([0, 2, 3, 4], game.All<UIGatchaRewardGroupElement>().Select(group => (int)group.Type));

        game.Tap("gatcha_group_power_ups");
        game.Pass(1);
        Assert.Equal([1, 3, 4, 5, 6], Cells.Select(cell => cell.Info.Id));
        Assert.All(Cells, cell => Assert.True(Screen.Bounds.Contains(cell.WorldRect.Min)));
        game.Tap("prize_1");
        Assert.True(game.Shows(Entry.Content.FindItem(11)!.TitleKey));
    }

    [Fact]
    public void A_roll_whose_answer_is_lost_still_brings_its_prizes()
    {
        game.RigGatcha(PowerUpPrize);
        // The server still rolls and charges, but its answer names no prizes. The game has to end
        // up with all ten items and the 9 remaining crystals all the same.
        game.Network.Rewrite(Roll, answer => answer["items"] = null);
        game.OpenGatcha();
        game.Tap("roll_ten");
        game.Settle();
        Assert.Equal((9, 10), (Entry.Profile.MainData.HardCurrency, Entry.Content.FindItem(11)!.Count));
    }

    /// <summary>
    /// Without ads the free roll is offered as roll_free instead of roll_video, so no video has to
    /// be watched. The switch comes before the popup opens. The method returns while the roll is
    /// still running, so callers wait for its end themselves.
    /// </summary>
    private void RollForFree()
    {
        Entry.Content.Consts.IsShowAds = false;
        game.OpenGatcha();
        game.Tap("roll_free");
    }
}
