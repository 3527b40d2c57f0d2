namespace Velmire.Game.Tests.UI;

public sealed class NoticeTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(Players.TutorialDone);

    public NoticeTests() => game.DismissPopups();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Stacked_messages_follow_one_another_newest_first_and_go_away()
    {
        foreach (var text in new[] { "one", "two", "three" })
            Entry.Tooltips.ShowFloatingTooltip(text, 2);

        game.Pass(0.3f);
        Assert.Equal(["three"], Visible());
        game.Pass(0.5f);
        Assert.Equal(["three", "two"], Visible());
        game.Pass(3);
        Assert.Empty(game.All<UIFloatingTooltip>());

        IEnumerable<string> Visible() => game.All<UIFloatingTooltip>().Where(tip => tip.Alpha > 0).Select(tip => tip.Name);
    }

    [Fact]
    public void Spent_currency_is_not_announced_but_spent_energy_is()
    {
        Entry.Tooltips.ShowIncomeTooltip("-5", Kit.Sprite("icon_soft"), 3);
        Assert.Empty(game.All<UICashIncomeTooltip>());
        Entry.Profile.MainData.EnergyCount -= 4;
        Assert.Equal("-4", Assert.Single(game.All<UICashIncomeTooltip>()).Find<Label>()!.Text);
    }

    [Fact]
    public void A_bubble_in_a_corner_stays_on_the_screen_and_any_tap_closes_it()
    {
        var closed = false;
        var corner = game.Root.Add(new Node().Sized(40).Dock(Anchor.TopRight));
        Entry.Tooltips.ShowTooltip(Entry.Locale.Get("buy_energy_description"), corner, () => closed = true);
        game.Pass(0.5f);
        var text = game.Find<UITooltip>().Find<Label>()!.WorldRect;
        Assert.True(Screen.Bounds.Contains(text.Min) && Screen.Bounds.Contains(text.Max));
        game.Tap(Vector2.Zero);
        Assert.True(closed);
    }

    [Fact]
    public void A_badge_sums_its_kinds_and_hides_at_zero()
    {
        var badge = game.Find<MenuBar>()[MenuButtonType.Phone].Find<UIActivityElement>(includeInactive: true)!;
        Entry.Activity.ClearActivityItem(ActivityType.NewMessage | ActivityType.NewPhoto);
        Assert.False(badge.Active);
        Entry.Activity.SetActivityItem(ActivityType.NewMessage | ActivityType.NewPhoto, 2)
            .SetActivityItem(ActivityType.NewPhoto, -1);
        Assert.Equal((true, "3"), (badge.Active, badge.Find<Label>()!.Text));
    }
}
