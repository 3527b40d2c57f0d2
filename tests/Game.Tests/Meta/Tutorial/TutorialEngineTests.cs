/*
 * Checks how lessons queue, park between stages, highlight controls and give back the screen lock.
 * Each test starts a whole game with Before, which reopens the named lessons for a player who has
 * done the tutorial, and most then let a TutorialPlayer walk to the stage of interest. The manager
 * is reached through the static Entry, so a rig must be running before Tutorials is used, and
 * disposing of it ends the test.
 */
namespace Velmire.Game.Tests.Meta;

public sealed class TutorialEngineTests
{
    private static ITutorialManager Tutorials => Entry.Tutorial;

    [Fact]
    public void Requests_wait_their_turn_and_each_runs_once()
    {
        using var game = Before(TutorialType.Match3DestroyHearts, TutorialType.Match3DestroyBaseGems);
        var seen = new List<TutorialStageType>();
        Tutorials.StartTutorial(TutorialType.Match3DestroyHearts);
        Tutorials.StartTutorial(TutorialType.Match3DestroyBaseGems);
        // The repeated request must not queue a second run, so DestroyBaseGem may turn up in the
        // list only once.
        Tutorials.StartTutorial(TutorialType.Match3DestroyBaseGems);
        new TutorialPlayer(game) { OnStage = stage => seen.Add(stage.Id) }.PlayToEnd();

        // Both lists follow the order of the requests: step 1040 is reported before 1010, although
        // its number is higher.
        Assert.Equal([TutorialStageType.DestroyVelmireGem, TutorialStageType.DestroyBaseGem], seen);
        Assert.Equal([1040, 1010], game.Actions("complete_tutorial_step").Select(data => (int)data["tutorial_step_id"]!));

        // FlirtTutorial was not reopened by Before; asking for it may log this message but must
        // leave the manager idle.
        game.Tolerate("does not found in tutorial's list!");
        Tutorials.StartTutorial(TutorialType.FlirtTutorial);
        Assert.False(Tutorials.IsTutorialActive);
    }

    [Fact]
    public void A_complete_tutorial_with_a_complete_successor_starts_nothing()
    {
        using var game = Before(TutorialType.UpgradeUserSkill);
        // Plays the open lessons out first, so that an active tutorial after the next request
        // could come only from that request.
        new TutorialPlayer(game).PlayUntil(() => !Tutorials.IsTutorialActive);
        Tutorials.StartTutorial(TutorialType.Match3StartMatch);
        Assert.False(Tutorials.IsTutorialActive);
    }

    [Fact]
    public void Completion_is_reported_once_and_only_by_the_player_who_gets_there()
    {
        using var game = Before(TutorialType.FinishTutorial);
        new TutorialPlayer(game).PlayToEnd();
        // The log read below covers both runs, so a second report made after the restart would
        // break the single match.
        game.Restart();
        Tutorials.StartTutorial(TutorialType.FinishTutorial);
        game.Quit();

        var reports = File.ReadAllLines(Path.Combine(game.DataFolder, "reports.log"));
        // The two names part at "completi" and "complete", so neither search finds the other's
        // line.
        Assert.Single(reports, line => line.Contains("tutorial_completion"));
        Assert.Single(reports, line => line.Contains("tutorial_complete"));
    }

    [Fact]
    public void The_main_menu_neither_locks_nor_resumes_under_a_running_tutorial()
    {
        using var game = Before(TutorialType.NewGirlVisit, TutorialType.GirlInfo);
        var newcomer = new TutorialPlayer(game);
        newcomer.PlayUntil(TutorialStageType.DateGirl0);
        // Reopens the menu by hand in the middle of a lesson, when its usual lock or resumed popup
        // would get in the tutor's way.
        Entry.UI.HideAllWindows();
        UIMainMenuController.Open();
        game.Step();

        Assert.Equal((false, null), (Entry.UI.IsLocked, game.TopPopup));
        // Reaching the next stage proves that the lesson went on under the reopened menu.
        newcomer.PlayUntil(TutorialStageType.DateGirl1);
    }

    [Fact]
    public void A_highlight_catches_up_only_with_a_stage_that_is_on_screen()
    {
        using var game = Before(TutorialType.NewGirlVisit);
        var newcomer = new TutorialPlayer(game);
        newcomer.PlayUntil(TutorialStageType.DateGirl1);
        Assert.Equal(TutorialLayers.Control, LateButton().SortingOrder);

        // The next stage is parked, so this one is still the current one.
        game.Tap("visit_button");
        Assert.Equal(TutorialStageType.DateGirl1, Tutorials.CurrentStageType);
        // DateGirl1 is still the current type here, so the type alone must not be enough to raise
        // a newly added button.
        Assert.Null(LateButton().SortingOrder);

        // Makes a new button at each call, in the top popup if one is open and otherwise in the
        // root, so each check is about a control that arrives after its stage began.
        SimpleButton LateButton() => game.TopPopup?.Add(Marked()) ?? game.Root.Add(Marked());

        static SimpleButton Marked() => new SimpleButton().TappedIn(TutorialStageType.DateGirl1);
    }

    [Fact]
    public void A_parked_stage_waits_for_its_own_activator_and_a_destroyed_one_unlocks()
    {
        using var game = Before(TutorialType.NewGirlVisit);
        new TutorialPlayer(game).PlayUntil(TutorialStageType.DateGirl1);
        game.Tap("visit_button");
        game.Pass(2);
        // Two seconds without a matching activator must not bring the parked stage up.
        Assert.Null(Tutorials.Speech);

        var activator = new UITutorialTriggerActivator(TutorialStageType.None, ActivationTriggerType.WhenCreated, 1);
        game.Root.Add(activator);
        // The lock comes as soon as the activator is added, before the tutor speaks. Destroying
        // the activator in that gap has to lift the lock, and the stage must not appear later.
        Assert.True(Entry.UI.IsLocked);
        activator.Destroy();
        game.Pass(2);
        Assert.Equal((false, null), (Entry.UI.IsLocked, Tutorials.Speech));
    }

    [Fact]
    public void The_tutor_makes_way_for_a_notice_and_starts_over_with_the_game()
    {
        using var game = Before(TutorialType.NewGirlVisit);
        var newcomer = new TutorialPlayer(game);
        newcomer.PlayUntil(TutorialStageType.ChangeMap0);
        Entry.Popups.ShowPopup(UIpopupType.InformPopup, new InformPopupInfo { TitleKey = "warning", Description = "!" });
        game.Step();
        // While the notice is open the map button is out of reach; once it is confirmed the same
        // lesson can be played on.
        Assert.False(game.CanTap(game.Window<UIMainMenuWindow>().MenuBar[MenuButtonType.Map]));
        game.ConfirmPopup();
        newcomer.PlayUntil(TutorialStageType.DateGirl0);

        Entry.ReInit();
        game.UntilLoaded();
        Assert.Empty(game.All<Tutorial.UITutorialStep>());
        // ChangeMap0 was already passed before the restart, so meeting it again shows that the
        // unfinished lesson begins anew.
        newcomer.PlayUntil(TutorialStageType.ChangeMap0);
    }

    [Fact]
    public void A_lesson_on_its_way_neither_outlives_a_restart_nor_keeps_the_lock()
    {
        using var game = Before(TutorialType.Match3AppearLineSuperGem);
        game.DismissPopups();
        Tutorials.StartTutorial(TutorialType.Match3AppearLineSuperGem);
        // Holding the session stops the restart halfway, which lets the lock be checked before any
        // new data has loaded.
        game.Network.Hold(ServerPaths.Session);
        Entry.ReInit();
        game.Pass(0.5f);
        Assert.False(Entry.UI.IsLocked);

        game.Network.Release(ServerPaths.Session);
        game.UntilLoaded();
        game.Pass(2);
        Assert.Equal((false, null), (Entry.UI.IsLocked, Tutorials.Speech));

        // A session that opens later, as when an account is linked, drops the stage that is coming too.
        Tutorials.StartTutorial(TutorialType.Match3AppearLineSuperGem);
        // The lock is the sign that the stage is on its way, so Init strikes before the tutor has
        // spoken.
        game.Until(() => Entry.UI.IsLocked);
        Tutorials.Init();
        game.Pass(2);
        Assert.Equal((false, null), (Entry.UI.IsLocked, Tutorials.Speech));
    }

    [Fact]
    public void A_refused_talk_does_not_hold_up_the_lesson()
    {
        using var game = Before(TutorialType.GirlDialogAndDating);
        var newcomer = new TutorialPlayer(game);
        newcomer.PlayUntil(TutorialStageType.GirlDialog1);
        // Without energy the talk is refused, yet the stage after it must still come.
        Entry.Profile.MainData.EnergyCount = 0;
        newcomer.PlayUntil(TutorialStageType.GirlDating0);
        newcomer.PlayUntil(() => !Tutorials.IsTutorialActive);
        Assert.Empty(game.Actions("start_dialog"));
        game.Popup<UIStartMatchPopup>();
    }

    [Fact]
    public void The_help_shows_the_page_of_the_tapped_dot()
    {
        using var game = Before();
        game.DismissPopups();
        Entry.Popups.ShowPopup(UIpopupType.TutorialPopup);
        Assert.Equal((true, false), (game.Shows("help_chains"), game.Shows("help_hearts")));
        game.Tap("page_1");
        // A second tap on the same dot must leave its page in place, not turn to another one.
        game.Tap("page_1");
        Assert.Equal((false, true), (game.Shows("help_chains"), game.Shows("help_hearts")));
    }

    /// <summary>
    /// Finished lessons are kept as the numbers of their types, so taking a number out reopens that
    /// lesson. With no arguments nothing is reopened.
    /// </summary>
    private static GameRig Before(params TutorialType[] open) => GameRig.Start(Players.TutorialDone, player =>
    {
        player.Girl(TutorialManager.TutorId).HasMet = true;
        player.State.TutorialSteps.ExceptWith(open.Select(type => (int)type));

        // Highlights stop listening when the last lesson begins, so a lesson that needs them must not be the last.
        if (open.Any(type => type < TutorialType.FinishTutorial))
            player.State.TutorialSteps.Remove((int)TutorialType.FinishTutorial);
    });
}
