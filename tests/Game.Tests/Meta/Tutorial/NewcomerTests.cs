/*
 * Plays a new player's first steps, from the tutorial to the first dates and zones after it.
 * TutorialPlayer does what the hand on the screen asks and calls OnStage for the stages it meets;
 * PlayUntil stops it on a condition or at a stage, PlayToEnd runs it through. The tests use those
 * hooks to record, disturb or interrupt the lessons. Each test has its own rig, started without
 * any changes to the player, and Restart shows what of his progress was really saved.
 */
namespace Velmire.Game.Tests.Meta;

public sealed class NewcomerTests : IDisposable
{
    private readonly GameRig game = GameRig.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first row puts no limit on his chains, the second keeps them at 3 so that he plays
    /// badly. The lessons must come in the same order either way.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(3)]
    public void Following_the_hand_leads_through_every_lesson_whether_he_wins_or_loses(int maxChain)
    {
        var seen = new List<TutorialStageType>();
        new TutorialPlayer(game) { MaxChain = maxChain, OnStage = stage => seen.Add(stage.Id) }.PlayToEnd();

        var lessons = BuiltIn.Load<TutorialDatabase>("TutorialDatabase").Tutorials!
            .FindAll(tutorial => tutorial.Category == TutorialCategory.UI);
        // The database gives the expected order. Stages from Intro0 on are filtered out of what
        // was seen, because the list of lessons holds only those of the UI category.
        Assert.Equal(
            lessons.SelectMany(lesson => lesson.Stages).Select(stage => stage.Id),
            seen.Where(id => id < TutorialStageType.Intro0));
        // Equal to its own distinct values means that no stage was shown twice.
        Assert.Equal(seen.Distinct(), seen);
        Assert.All(lessons, lesson => Assert.Contains((int)lesson.Type, game.Saved.TutorialSteps));
        Assert.All(["unlock_girl_gift", "start_dialog"], action => Assert.Single(game.Actions(action)));
        Assert.Equal(3, game.Saved.Counters.Dates);
        Assert.Equal(0, game.Saved.Items.GetValueOrDefault(15));
        Assert.Equal(1, Entry.Content.GetUserSkill(UserSkillType.Red)!.CurrentUpgrade);

        game.Restart();
        Assert.True(TutorialPlayer.IsDone);
    }

    [Fact]
    public void Quitting_at_every_stage_never_leaves_him_stuck()
    {
        var newcomer = new TutorialPlayer(game);
        var quitAt = new HashSet<TutorialStageType>();
        // Each round plays on to a stage where he has not quit yet, notes it and restarts there.
        // The set grows until the finishing stage is in it, and one last run then has to reach the
        // end.
        while (!quitAt.Contains(TutorialStageType.TutorFinish))
        {
            newcomer.PlayUntil(() => Entry.Tutorial.Speech is { } speech && !quitAt.Contains(speech.Stage.Id));
            quitAt.Add(Entry.Tutorial.CurrentStageType);
            game.Restart();
        }

        newcomer.PlayToEnd();
        Assert.Contains((int)TutorialType.FinishTutorial, game.Saved.TutorialSteps);
        // Makes sure the quits really hit an intro stage and a stage with a girl; otherwise the
        // loop could have passed while skipping them.
        Assert.Superset(new HashSet<TutorialStageType> { TutorialStageType.Intro3, TutorialStageType.GirlCompliment1 }, quitAt);
    }

    [Fact]
    public void No_swipe_wheel_or_stray_tap_leads_out_of_a_stage()
    {
        new TutorialPlayer(game) { OnStage = Fidget }.PlayToEnd();

        // Called at each stage, it tries whatever might lead away and then expects the same stage,
        // the same popup and the hand in the same place. Stages without a hand are passed over, as
        // there is no place to compare.
        void Fidget(TutorialStage stage)
        {
            if (game.All<TutorialHand>().SingleOrDefault() is not { } hand)
                return;
            var (place, popup) = (hand.WorldPosition, game.TopPopup);
            game.Swipe(new Vector2(-400, 0), new Vector2(400, 0));
            // The swipe starts on the hand and goes towards the middle, down from the upper half
            // and up from the lower, so that its 700 units have room.
            game.Swipe(place, place + new Vector2(0, place.Y > 0 ? -700 : 700));
            game.Stage.Input.Move(place);
            game.Stage.Input.Wheel(new Vector2(0, -5));
            game.Tap(new Vector2(-530, 950));
            game.Back();
            game.Pass(1);
            Assert.Equal((stage, place, popup), (Entry.Tutorial.Speech?.Stage, hand.WorldPosition, game.TopPopup));
        }
    }

    [Fact]
    public void The_skills_he_is_taught_wear_the_gems_he_has_just_played()
    {
        var played = new HashSet<string>();
        new TutorialPlayer(game)
        {
            // Sprite names are gathered at each stage because the boards are gone by the time the
            // skills are taught.
            OnStage = _ => played.UnionWith(game.All<GemElement>().Select(gem => gem.Icon.Sprite?.Name ?? "")),
        }.PlayUntil(TutorialStageType.UserSkill0);

        var red = game.Find<UIUserSkillElement>(row => row.Name == "skill_red").FindAll<Image>()
            .Select(image => image.Sprite?.Name ?? "").Single(name => name.StartsWith("skill_"));
        // What follows the last underscore, underscore included, is the part that gems and skills
        // of one world share. It is compared with the end of the names that were collected.
        var world = red[(red.LastIndexOf('_'))..];
        Assert.Contains(played, gem => gem.EndsWith(world));
    }

    [Fact]
    public void The_main_road_is_all_there_next_time()
    {
        var newcomer = new TutorialPlayer(game);
        newcomer.PlayToEnd();
        CloseWhatIsOpen();

        game.Visit(18);
        game.Tap("talk");
        game.TalkUntil(() => game.Shows("dialog_talk_button"));
        // One dialog was started during the tutorial, so this is the second.
        Assert.Equal(2, game.Actions("start_dialog").Count);
        game.Tap("back");
        game.TalkUntil(() => game.All<UIMainMenuWindow>().Any());
        // Lost dates are allowed for, but the range check ends the test after nine instead of
        // letting it loop forever.
        for (var dates = 0; Entry.Content.TotalDatingLevels < 5; dates++)
        {
            Assert.InRange(dates, 0, 8);
            game.ComeBackAfter(TimeSpan.FromHours(1));
            CloseWhatIsOpen();
            game.Visit(18);
            game.Tap("date");
            game.Tap("start_match_button");
            newcomer.PlayUntil(() => game.All<UIMainMenuWindow>().Any());
        }

        CloseWhatIsOpen();
        var coins = game.Saved.Coins;
        game.Tap(game.ShowZone(1).Profit.FindAll<Node>().First(node => node.Name == "coin"));
        game.Until(() => Entry.Content.Profile.SoftCurrency > coins);
        game.TapZone(2);
        game.Tap("unlock");
        game.Settle();
        // The progress is noted only after the unlock has settled; a request still on its way
        // could make the state after the restart differ.
        var before = Progress();

        game.Restart();
        Assert.Equal(before, Progress());
        Assert.True(Entry.Profile.ZonesData[2].IsAvaliable);
        Assert.True(Entry.Profile.ZonesData[1].TimeToProfit > 0);

        static (int, int, int, int) Progress() => (Entry.Content.Profile.SoftCurrency, Entry.Content.Profile.HardCurrency,
            Entry.Content.TotalDatingLevels, Entry.Content.Photos.Count(photo => photo.IsOpen));
    }

    private void CloseWhatIsOpen()
    {
        // A second passes before each look, so a popup that follows the one just closed has time
        // to open and is closed too.
        for (game.Pass(1); game.TopPopup != null; game.Pass(1))
            game.ClosePopup();
    }
}
