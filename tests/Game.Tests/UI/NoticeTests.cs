/*
 * Checks the short-lived notices, the tooltip bubble and the activity badge of a running game.
 * Tests raise notices through Entry.Tooltips or by changing the energy count, then advance the
 * game in steps of 0.1 s and compare rectangles at each step. Notices() supplies those rectangles,
 * leaving out what is too faint to count. Because an empty screen would pass such comparisons, the
 * tests also measure how many notices were seen, or for how long.
 */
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

        // At 0.3 s the newest message is alone, and at 0.8 s the one before it has joined.
        game.Pass(0.3f);
        Assert.Equal(["three"], Visible());
        game.Pass(0.5f);
        Assert.Equal(["three", "two"], Visible());
        game.Pass(3);
        Assert.Empty(game.All<UIFloatingTooltip>());

        // Messages still waiting their turn exist already but are transparent, so they are
        // filtered by alpha. The name of a tip is its text.
        IEnumerable<string> Visible() => game.All<UIFloatingTooltip>().Where(tip => tip.Alpha > 0).Select(tip => tip.Name);
    }

    [Fact]
    public void Notices_that_come_at_once_are_stacked_and_never_cover_one_another()
    {
        Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("new_photo"), 3);
        Entry.Tooltips.ShowIncomeTooltip("+150", Kit.Sprite("icon_soft"), 3);
        Entry.Tooltips.ShowFloatingTooltip("one", 1);
        Entry.Tooltips.ShowFloatingTooltip("two", 1);
        // Raising the energy count brings up a fifth notice by itself, without a call to
        // Entry.Tooltips.
        Entry.Profile.MainData.EnergyCount++;

        var together = 0;
        for (var step = 0; step < 60; step++)
        {
            game.Pass(0.1f);
            var shown = Notices().ToList();
            Assert.All(shown, one => Assert.DoesNotContain(shown, other => other != one && other.Overlaps(one)));
            together = Math.Max(together, shown.Count);
        }

        // At least three must have shared the screen. Notices shown strictly one by one would
        // never overlap either and would pass the check in the loop.
        Assert.InRange(together, 3, 5);
    }

    [Fact]
    public void Amounts_that_come_at_once_each_stand_over_their_own_counter()
    {
        // Pairs the sprite name of a notice with the node name of the counter it belongs to.
        var counters = new[] { ("icon_soft", "coins"), ("icon_hard", "crystals"), ("energy_icon", "energy") };
        foreach (var (icon, _) in counters)
            Entry.Tooltips.ShowIncomeTooltip("+5", Kit.Sprite(icon), 3);

        var seen = new HashSet<string>();
        for (var step = 0; step < 50; step++)
        {
            game.Pass(0.1f);
            foreach (var notice in game.All<UICashIncomeTooltip>().Where(notice => notice.Alpha >= 0.5f))
            {
                var counter = counters.Single(pair => pair.Item1 == notice.Icon!.Name).Item2;
                // The counter is looked for inside TopMenu, so a node of the same name elsewhere
                // is not taken for it. Just the horizontal centre is compared, as the notice moves
                // vertically.
                var under = game.Find<Node>(node => node.Name == counter && node.FindAbove<TopMenu>() != null).WorldRect;
                Assert.InRange(notice.WorldRect.Centre.X, under.Left, under.Right);
                seen.Add(counter);
            }
        }

        // Fails when a counter had no visible notice, in which case the loop would have had
        // nothing to check for it.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void A_notice_keeps_clear_of_the_title_and_the_text_of_the_open_popup()
    {
        // Raising this girl's date level brings up the popup that the rest of the test relies on.
        game.ChangeProfile(player => player.Girl(27).DateLevel = 5);
        var popup = game.TopPopup!;
        Entry.Profile.MainData.EnergyCount++;

        var seen = 0f;
        for (var step = 0; step < 40; step++)
        {
            game.Pass(0.1f);
            // Just the visible labels count, so a notice may still cross other parts of the popup.
            // They are measured anew at each step because the popup may move.
            var words = popup.FindAll<Label>().Where(label => label.ActiveInHierarchy).Select(label => label.WorldRect).ToList();
            Assert.All(Notices(), notice => Assert.DoesNotContain(words, notice.Overlaps));
            // Adds 0.1 s for each visible notice, so two at once count double. More than 2 s must
            // add up within the 4 s watched.
            seen += Notices().Count() * 0.1f;
        }

        // The popup must have stayed on top, or the steps above would have measured against one
        // already closed.
        Assert.Same(popup, game.TopPopup);
        Assert.True(seen > 2, $"The notice was seen for {seen} s.");
    }

    [Fact]
    public void With_no_popup_a_notice_keeps_clear_of_titles_faces_and_rows_on_every_page()
    {
        game.SetQuestProgress((51, 3));
        game.OpenQuests(MenuTab.DailyQuests);
        // Taking the reward is what raises the notices on the quest page; on the map it is spent
        // energy, and on the profile page gained energy.
        game.Tap("take_51");
        Watch();
        game.Tap("page_map");
        Entry.Profile.MainData.EnergyCount -= 17;
        Watch();
        game.Tap("page_profile");
        Entry.Profile.MainData.EnergyCount++;
        Watch();

        // Watches the current page for 4 s. The sum starts at zero in each call, so every page has
        // to show its own notice for more than 1.5 s.
        void Watch()
        {
            var seen = 0f;
            for (var step = 0; step < 40; step++)
            {
                game.Pass(0.1f);
                var matters = WhatMatters();
                Assert.All(Notices(), notice => Assert.DoesNotContain(matters, notice.Overlaps));
                seen += Notices().Count() * 0.1f;
            }

            Assert.True(seen > 1.5f, $"The notice was seen for {seen} s.");
        }

        // Words, faces and rows of the page; the bars at the top and the bottom only hold counters and buttons.
        List<Rect> WhatMatters() => game.All<Node>()
            .Where(node => node.ActiveInHierarchy && (node is Label or UIQuestElement || node.Name.StartsWith("girl_")))
            .Where(node => node.FindAbove<TopMenu>() == null && node.FindAbove<MenuBar>() == null && node.FindAbove<TooltipManager>() == null)
            .Select(node => node.WorldRect).ToList();
    }

    /// <summary>
    /// A popup from -500 to 300 sends the notice below it, to -855. One from -900 to -800 leaves
    /// more room above, so the path starts at -45. One from -930 to 920 leaves too little on either
    /// side: the path starts at -884, inside the popup's span, and is marked as able to cover it.
    /// </summary>
    [Theory]
    [InlineData(-500, 800, -855, false)]
    [InlineData(-900, 100, -45, false)]
    [InlineData(-930, 1850, -884, true)]
    public void A_notice_rises_in_the_larger_room_beside_a_popup(float bottom, float height, float start, bool covers)
    {
        var path = NoticeLane.Path(new Rect(-400, bottom, 800, height), 120);
        Assert.Equal((start, covers), (path.Start, path.CanCover));
        // Without a popup the path is the one over the top bar.
        Assert.Equal(NoticeLane.OverTopBar(120), NoticeLane.Path(null, 120));
    }

    // A notice counts once it is half faded in, and until it is half faded out.
    private IEnumerable<Rect> Notices() =>
        game.All<RisingTooltip>().Where(notice => notice.Alpha >= 0.5f).Select(notice => notice.WorldRect);

    [Fact]
    public void Spent_currency_is_not_announced_but_spent_energy_is()
    {
        // A negative amount of coins creates no tooltip at all, not even a hidden one. Energy
        // differs: a drop of 4 is announced as "-4" at once, before any time passes.
        Entry.Tooltips.ShowIncomeTooltip("-5", Kit.Sprite("icon_soft"), 3);
        Assert.Empty(game.All<UICashIncomeTooltip>());
        Entry.Profile.MainData.EnergyCount -= 4;
        Assert.Equal("-4", Assert.Single(game.All<UICashIncomeTooltip>()).Find<Label>()!.Text);
    }

    [Fact]
    public void A_bubble_in_a_corner_stays_on_the_screen_and_any_tap_closes_it()
    {
        var closed = false;
        // A small target in the very corner is the hard case: a bubble centred on it would run off
        // the screen.
        var corner = game.Root.Add(new Node().Sized(40).Dock(Anchor.TopRight));
        Entry.Tooltips.ShowTooltip(Entry.Locale.Get("buy_energy_description"), corner, () => closed = true);
        game.Pass(0.5f);
        var text = game.Find<UITooltip>().Find<Label>()!.WorldRect;
        Assert.True(Screen.Bounds.Contains(text.Min) && Screen.Bounds.Contains(text.Max));
        // The tap lands at the origin, far from the target, and still closes the bubble and runs
        // its callback.
        game.Tap(Vector2.Zero);
        Assert.True(closed);
    }

    [Fact]
    public void A_badge_sums_its_kinds_and_hides_at_zero()
    {
        // The badge may be hidden at this point, hence includeInactive.
        var badge = game.Find<MenuBar>()[MenuButtonType.Phone].Find<UIActivityElement>(includeInactive: true)!;
        Entry.Activity.ClearActivityItem(ActivityType.NewMessage | ActivityType.NewPhoto);
        Assert.False(badge.Active);
        // Amounts are added to each kind named in the flags: 2 for messages and 2 for photos make
        // 4, and -1 for photos leaves 3.
        Entry.Activity.SetActivityItem(ActivityType.NewMessage | ActivityType.NewPhoto, 2)
            .SetActivityItem(ActivityType.NewPhoto, -1);
        Assert.Equal((true, "3"), (badge.Active, badge.Find<Label>()!.Text));
    }
}
