/*
 * Checks the order in which popups are shown, how they answer, and how they share the screen with
 * the back stack, the input lock and hidden windows. Open() queues a popup whose callbacks write
 * to answers, so a test can compare what was answered and in which order.
 */
namespace Velmire.Game.Tests.UI;

public sealed class PopupTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(Players.TutorialDone);
    private readonly List<string> answers = [];

    public PopupTests() => game.DismissPopups();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_heaviest_popup_is_shown_and_the_earlier_among_equals()
    {
        // Opened as first, second, heavy, but shown as heavy, first, second. Each Back cancels the
        // popup on screen and brings up the next.
        var (first, second, heavy) = (Open("first", 1), Open("second", 1), Open("heavy", 2));
        foreach (var expected in new[] { heavy, first, second })
        {
            Assert.Same(expected, Assert.Single(game.All<UIBasePopup>()));
            game.Back();
        }
        Assert.Equal(["heavy cancelled", "first cancelled", "second cancelled"], answers);
        Assert.Equal(0, Entry.Popups.MaxPopupWeight());
    }

    [Fact]
    public void A_popup_answers_once_and_not_at_all_after_it_was_swept_away()
    {
        var popup = Open("twice", 1);
        popup.OnConfirm();
        // The repeated calls must add nothing to answers, and HideAll itself does not count as a
        // cancel.
        popup.OnConfirm();
        popup.OnCancel();
        var swept = Open("swept", 1);
        Entry.Popups.HideAll();
        swept.OnConfirm();
        Assert.Equal(["twice confirmed"], answers);
    }

    [Fact]
    public void What_closes_out_of_turn_takes_its_own_entry_off_the_back_stack()
    {
        var (covered, shown) = (Open("covered", 1), Open("shown", 2));
        // Confirms the popup that lies beneath the heavier one. If its closing simply popped the
        // top of the back stack, the entry of the shown popup would be lost.
        covered.OnConfirm();
        Entry.UI.HideAllWindows();
        Assert.Same(shown, Entry.UI.ClosableStack.Top);
        game.Back();
        Assert.Equal(0, Entry.UI.ClosableStack.Count);
    }

    [Fact]
    public void The_lock_swallows_taps_until_anyone_releases_it()
    {
        var popup = Entry.Popups.ShowPopup(UIpopupType.StandartPopup, new StandartPopupInfo { ConfirmButtonText = "ok" })!;
        game.Pass(1);
        var ok = game.Find<Node>(node => node.Name == "confirm");
        Entry.UI.Lock(true);
        // The lock does not count its holders: after two locks a single release is enough.
        Entry.UI.Lock(true);
        Assert.False(game.CanTap(ok));
        Entry.UI.Lock(false);
        game.Tap(ok);
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void A_notice_never_lies_under_the_lock_and_whoever_locked_still_waits()
    {
        Entry.UI.Lock(true);
        var gate = Open("notice", 1);
        var works = Entry.Popups.ShowPopup(UIpopupType.TechWorksPopup, new TechWorksPopupInfo(), 2)!;
        game.Pass(1);
        // Both popups are opened under the lock and can still be confirmed, the heavier first.
        // Closing them must not release the lock, which belongs to whoever set it.
        game.ConfirmPopup();
        game.ConfirmPopup();
        Assert.True(gate.IsDestroyed && works.IsDestroyed);

        Assert.True(Entry.UI.IsLocked);
        Assert.False(game.CanTap(game.Window<UIMainMenuWindow>().MenuBar[MenuButtonType.Map]));
        Entry.UI.Lock(false);
    }

    [Fact]
    public void A_hidden_window_is_reused_for_fifteen_seconds()
    {
        var window = game.Window<UIMainMenuWindow>();
        Entry.UI.HideAllWindows();
        // 14 s is within the limit, so the same window returns. After the second hiding 16 s pass,
        // and the window is destroyed.
        game.Pass(14);
        Assert.Same(window, UIMainMenuController.Open());
        Entry.UI.HideAllWindows();
        game.Pass(16);
        Assert.True(window.IsDestroyed);
        Assert.NotSame(window, UIMainMenuController.Open());
    }

    private UIBasePopup Open(string name, int weight) => Entry.Popups.ShowPopup(UIpopupType.InformPopup,
        new InformPopupInfo { TitleKey = "warning", DescriptionKey = "max_energy" }, weight,
        _ => answers.Add($"{name} confirmed"), _ => answers.Add($"{name} cancelled"))!;
}
