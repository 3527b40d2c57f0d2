/*
 * Plays whole conversations in a running game: the intro, first meetings and the date that
 * follows, skipping, leaving early and edited stages. The tests tap or talk on until a condition
 * holds, then check windows, popups, the saved player and reported events. GameRig.Start without
 * arguments begins at the intro, while Players.Veteran with HasMet cleared allows a first meeting
 * with a chosen girl.
 */
namespace Velmire.Game.Tests.Dialog;

public sealed class StoryTests
{
    public static TheoryData<int> Cast => [4, 7, 12, 18, 21, 27, 29, 30];

    /// <summary>
    /// A picture counts once its grandparent node is no longer fully transparent; the image's own
    /// alpha isn't looked at.
    /// </summary>
    private static int PicturesUp(GameRig game) =>
        game.All<Image>().Count(image => image.Sprite?.Name.StartsWith("intro_card") == true && image.Parent!.Parent!.Alpha > 0);

    [Fact]
    public void A_newcomer_watches_the_intro_meets_Mira_and_must_accept_the_notice_before_the_first_date()
    {
        using var game = GameRig.Start();
        game.Pass(1);
        Assert.Equal(0, PicturesUp(game));

        // A hurried picture takes the place of the timer's next one.
        game.Tap("next");
        game.Pass(2);
        Assert.Equal(1, PicturesUp(game));
        game.Pass(20);
        Assert.Equal(3, PicturesUp(game));
        Assert.Empty(game.All<UICharacter>());

        game.TalkUntil(() => game.Shows("intro_line_3"));
        Assert.True(game.Shows("you"));
        game.TalkUntil(() => game.TopPopup != null);
        Assert.Single(game.Events(AnalyticEventType.talk_girl));
        // Reaching the notice reports the talk but does not yet complete the dialog.
        Assert.Empty(game.Actions(ActionNames.CompleteDialog));

        // Closing the notice must not get round it: the screen stays locked until it is confirmed,
        // which starts the first game and stores a 1 for it.
        game.ClosePopup();
        Assert.True(Entry.UI.IsLocked);
        game.ConfirmPopup();
        game.Window<UIMatch3Window>();
        Assert.Equal(MatchGameMode.FirstGame, Entry.Profile.Match3Data.GameMode);
        Assert.Equal(1, Entry.Storage.GetInt(StorageKeys.SensitiveContent));
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void A_first_meeting_leads_to_a_date_and_from_there_to_the_map(int girlId)
    {
        using var game = GameRig.Start(Players.Veteran, player => player.Girl(girlId).HasMet = false);
        game.OpenDialog(girlId);
        game.TalkUntil(() => game.TopPopup != null);
        Assert.Single(game.All<UICharacter>());
        game.Tap("start_match_button");
        game.Window<UIMatch3Window>();
        game.Until(() => !Entry.UI.IsLocked);
        Assert.True(game.Saved.Girls[girlId].HasMet);

        // Even a lost game leads back to the dialog, where the talk has no skip button and ends on
        // the map.
        Entry.Match3.ShowGameResults(isWin: false);
        game.Tap("result_continue");
        game.Window<UIDialogWindow>();
        Assert.DoesNotContain(game.All<SimpleButton>(), button => button.Name == "skip");
        game.TalkUntil(() => game.All<UIMainMenuWindow>().Any());
    }

    [Theory]
    [InlineData("during the pictures")]
    [InlineData("as a line ends")]
    [InlineData("right after an answer")]
    [InlineData("while she reacts")]
    public void Skipping_leaves_no_timer_behind_that_starts_another_stage(string moment)
    {
        using var game = GameRig.Start();
        // The moment decides how far the talk goes before the skip; "during the pictures" needs no
        // step, since a new game starts there.
        if (moment == "as a line ends")
        {
            game.TalkUntil(() => game.Shows("intro_line_2"));
            game.TalkUntil(() => !game.Find<UIReplicaElement>().IsSpeaking);
        }
        else if (moment != "during the pictures")
        {
            game.Tap(game.ReadToQuestion()[0]);
            game.Pass(moment == "while she reacts" ? 1.3f : 0);
        }

        // Listening begins just before the skip, so the list holds what the skip itself starts and
        // anything a leftover timer adds in the next 10 s.
        var started = new List<string>();
        Entry.Dialog.OnDialogStageStarted += stage => started.Add(stage.Type.ToString());
        Entry.Dialog.OnDialogEnded += () => started.Add("the end");
        game.Tap("skip");
        game.Pass(10);

        Assert.Equal(["GAME"], started);
        Assert.Single(game.OpenPopups);
        Assert.Empty(game.All<IntroDialog>());
        Assert.Single(game.Events(AnalyticEventType.skip_first_dialog));
    }

    [Fact]
    public void A_conversation_that_goes_round_in_a_circle_cannot_be_skipped_and_does_not_hang()
    {
        using var game = GameRig.Start();
        game.Tolerate("Cant skip dialog!");
        var stage = DialogDatabase.Data.GetDialogStage("intro_date")!;
        // The stage becomes its own successor, so a walk along the stages to the end of the talk
        // would never arrive.
        stage.Childrens = [stage.Id];
        game.Tap("skip");
        Assert.Contains(game.Lines, line => line.Contains("Cant skip dialog!"));
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void Leaving_before_she_appears_drops_the_narrator_and_the_next_visit_starts_afresh()
    {
        using var game = GameRig.Start(Players.Veteran, player => player.Girl(18).HasMet = false);
        game.OpenDialog(18);
        game.TalkUntil(() => game.Find<UIReplicaElement>().State == PrintingState.FullText);
        game.Tap("continue");
        game.Back();
        game.Pass(0.5f);
        Assert.False(game.Window<UIDialogWindow>().IsDialogInProgress);
        game.Window<UIMainMenuWindow>();

        game.OpenDialog(18);
        // The second visit must open on the first line again, not where the broken-off one stood.
        Assert.True(game.Shows("girl_18_meet_1"));
    }

    [Fact]
    public void A_stage_can_change_the_backdrop_or_jump_by_key_and_one_without_its_data_stops_the_conversation()
    {
        // The three edited stages are passed in turn: a new backdrop, a jump to the stage named by
        // its parameter, and a date whose second parameter isn't a number, so the talk stops there
        // and no popup opens.
        using var game = GameRig.Start(Players.Veteran);
        Change("girl_18_sd_step_2", StageType.BACKGROUND_CHANGE, "zone_3_back");
        Change("girl_18_sd_step_3", StageType.START_DIALOG_STAGE, "girl_18_sd_date");
        Change("girl_18_sd_date_step_2", StageType.GAME, "girl_18_sd_after", "no number");
        game.OpenDialog(18, "girl_18_sd");
        Assert.Contains(game.All<Image>(), image => image.Sprite?.Name == "zone_3_back");

        game.TalkUntil(() => !game.Find<UIReplicaElement>().IsSpeaking);
        game.Pass(2);
        Assert.True(game.Shows("girl_18_meet_4"));
        Assert.Null(game.TopPopup);

        static void Change(string key, StageType type, params List<string> parameters)
        {
            var stage = DialogDatabase.Data.GetDialogStage(key)!;
            (stage.Type, stage.Parameters) = (type, parameters);
        }
    }
}
