namespace Velmire.Game.Tests.Meta;

public sealed class GatchaTests : IDisposable
{
    private const string Roll = "roll_gacha";
    private const int PowerUpPrize = 1;

    private static readonly string[] SingleRollButtons = ["roll_video", "roll_free", "roll_once"];

    private readonly GameRig game = GameRig.Start(Players.TutorialDone, player => player.State.Crystals = 78);

    private IEnumerable<UIGatchaRewardItem> Cells => game.All<UIGatchaRewardItem>();

    private string SingleRollButton => game.All<Node>().Single(node => SingleRollButtons.Contains(node.Name)).Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFreeRollIsFollowedByPaidOnesUntilItsWaitIsOver()
    {
        game.RigGatcha(PowerUpPrize);
        game.OpenGatcha();
        game.Tap("roll_video");
        game.WatchVideo();
        game.Pass(2);
        Assert.True(Entry.UI.IsLocked);
        Assert.Empty(Cells);
        game.Tap("gatcha_thanks");
        Assert.Equal((78, 1), (game.Saved.Crystals, game.Saved.Items[11]));
        Assert.Empty(game.Find<UIGatcha>().FindAll<SimpleButton>());

        game.Tap("roll_once");
        game.Tap("gatcha_thanks");
        Assert.Equal((69, 2), (Entry.Profile.MainData.HardCurrency, game.Saved.Items[11]));

        game.ComeBackAfter(TimeSpan.FromHours(4) - TimeSpan.FromMinutes(1));
        Assert.Equal("roll_once", SingleRollButton);
        game.Pass(60);
        Assert.Equal("roll_video", SingleRollButton);
        Assert.Equal("gatcha_ready", game.Find<UIGatcha>().Find<SimpleButton>()?.Name);
    }

    [Fact]
    public void TenRollsSendAPlayerWhoIsShortToTheShopAndOpenNoPrizePopups()
    {
        game.ChangeProfile(player =>
        {
            player.State.Crystals = 29;
            player.Data.Content.gacha_rewards![7].weight = 1_000_000;
        });
        game.OpenGatcha();
        game.Tap("roll_ten");
        game.BuyPack(1);
        game.Until(() => Cells.Count() == 10 && !Entry.UI.IsLocked);

        Assert.Contains(Cells, cell => cell.Info.Type == GatchaRewardType.Photo);
        Assert.IsType<UIGatchaPopup>(Assert.Single(game.OpenPopups));
        Assert.Equal((0, "roll_video"), (game.Saved.Crystals, SingleRollButton));
    }

    [Theory]
    [InlineData(7, "new_photo_gained", 278)]
    [InlineData(8, "new_photo_gained", 192)]
    [InlineData(9, "new_outfit_gained", null)]
    [InlineData(11, "girl_29_description", null)]
    public void ASinglePrizeOpensItsPopupAndCountsAsOwned(int prizeId, string shownKey, int? photoId)
    {
        game.RigGatcha(prizeId);
        var prize = Entry.Content.GatchaRewards.Single(prize => prize.Id == prizeId);
        Assert.False(GatchaPrizes.CheckRewardGained(prize));
        RollForFree();
        game.Until(() => game.Shows(shownKey));
        if (prize.Type != GatchaRewardType.Girl)
        {
            game.Tap("view_photo_button");
            Assert.Equal(photoId, game.Popup<UIPhotoPopup>().Current?.Id);
        }

        game.Back();
        game.Tap("gatcha_thanks");
        game.Tap(game.Find<UIGatchaRewardGroupElement>(group => group.Type == prize.Type));
        Assert.Equal([prizeId], Cells.Where(cell => cell.IsGained).Select(cell => cell.Info.Id));
    }

    [Theory]
    [InlineData(Fault.Refusal)]
    [InlineData(Fault.Silence)]
    public void AFailedRollReleasesTheLockAndCanBeTriedAgain(Fault fault)
    {
        game.Tolerate("Refused", "could not be reached", "timed out");
        game.RigGatcha(PowerUpPrize);
        game.Network.Break(Roll, fault, times: 1);
        RollForFree();
        Assert.True(Entry.UI.IsLocked);
        game.Until(() => !Entry.UI.IsLocked, seconds: 90);

        game.Tap("roll_free");
        game.Tap("gatcha_thanks");
        Assert.Equal(1, game.Saved.Items[11]);
    }

    [Fact]
    public void ClosingThePopupDuringARollReleasesTheLockAndKeepsThePrize()
    {
        game.RigGatcha(PowerUpPrize);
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
    public void ARollWithoutAConnectionShowsTheNoticeOverTheBoxAndThenGoesOn()
    {
        game.OpenGatcha();
        game.Network.IsOnline = false;
        game.Tap("roll_ten");
        game.Pass(4);
        game.Network.IsOnline = true;
        game.ConfirmPopup();
        game.Tap("gatcha_thanks");
        Assert.Equal(9, game.Saved.Crystals);
    }

    [Fact]
    public void GroupsListNoTestPrizesAndTheirTooltipStaysOnTheScreen()
    {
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
    public void ARollWhoseAnswerIsLostStillBringsItsPrizes()
    {
        game.RigGatcha(PowerUpPrize);
        game.Network.Rewrite(Roll, answer => answer["items"] = null);
        game.OpenGatcha();
        game.Tap("roll_ten");
        game.Settle();
        Assert.Equal((9, 10), (Entry.Profile.MainData.HardCurrency, Entry.Content.FindItem(11)!.Count));
    }

    private void RollForFree()
    {
        Entry.Content.Consts.IsShowAds = false;
        game.OpenGatcha();
        game.Tap("roll_free");
    }
}
