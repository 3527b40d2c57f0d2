/*
 * Follows whole dates from the start to the screen the player returns to: won, extended, lost,
 * left or played as a first meeting. StartDate gives the live match, which DatePlayer plays to its
 * end or ShowGameResults closes at once when the moves do not matter. The checks then compare the
 * client's state with the server's save, the sent actions and the analytics events. Other tests
 * look at what a date sets up: its gems, the place of the board and the girl's remarks.
 */
namespace Velmire.Game.Tests.Match3;

public sealed class DateTests
{
    [Fact]
    public void A_won_date_raises_her_level_pays_and_shows_the_photo_over_the_map()
    {
        using var game = GameRig.Start(Players.Veteran);
        var quests = new QuestLedger();
        var match = game.StartDate(27);
        Assert.True(new DatePlayer(game).PlayToEnd());

        game.Popup<UIMatch3ResultPopup>();
        // The shown score is still counting up when the popup opens. The pause lets it reach the
        // real score before the texts are read.
        game.Pass(3);
        Assert.Equal(match.Score, match.VisualScore);
        Assert.Contains($"{match.Score}/{match.GoalScore}", game.Texts);
        game.Tap("result_continue");
        game.Window<UIMainMenuWindow>();
        game.Popup<UIPhotoPopup>();

        Assert.Equal(1, Entry.Content.FindGirl(27)!.CurrentDate);
        // The ledger also records other quests, so only the reports that begin with Date are
        // compared.
        Assert.Equal(["Date 1 of 27", "DateFarm 1 of 27"], quests.Reports.Where(report => report.StartsWith("Date")));
        // The stored id has to be cleared at the end of a date.
        Assert.Equal("", Entry.Storage.GetString(StorageKeys.CurrentMatchId));
        var record = Assert.Single(game.Events(AnalyticEventType.complete_match));
        Assert.Equal((true, 1, 1), ((bool)record["is_win"]!, (int)record["date_level"]!, (int)record["game_type"]!));
        // The reward is taken from the analytics record, so this also proves that the reported
        // coins are those the server paid.
        Assert.Equal(50_000 + (int)record["g_soft"]!, game.Saved.Coins);
    }

    [Fact]
    public void A_date_is_extended_by_video_and_by_crystals_then_lost_and_its_energy_won_back()
    {
        using var game = GameRig.Start(Players.Veteran);
        var ads = new ScriptedAds();
        var match = game.StartDate(4);
        // MaxChain keeps the turns small and the goal is far out of reach, so the single turn left
        // runs out and the offer of more moves appears.
        var player = new DatePlayer(game) { MaxChain = 3 };
        (match.TurnsLeft, match.VisualTurnsLeft, match.GoalScore) = (1, 1, 90_000);

        player.PlayTurn();
        game.Tap("watch");
        // A second tap while the video runs must not ask for another, so there is still just one
        // listener.
        game.Tap("watch");
        Assert.Equal(1, ads.Listeners);
        ads.End(success: true);
        Assert.Equal((1, 0), (match.TurnsLeft, ads.Listeners));

        player.PlayTurn();
        game.Tap("pay");
        // No turns were left, so the purchase gives all five, against the single turn from the
        // video.
        Assert.Equal(5, match.TurnsLeft);
        Assert.False(player.PlayToEnd());
        // The moves ran out again. Going back declines the offer, and only then does the lost
        // result appear.
        game.Popup<UIExtraMovesPopup>();
        game.Back();

        game.Popup<UIMatch3ResultPopup>();
        // Read before the second video, so the later difference of 4 is the energy won back and
        // not the cost of the start.
        var energy = Entry.Profile.MainData.EnergyCount;
        game.Tap("watch");
        ads.End(success: true);
        game.Window<UIMainMenuWindow>();
        Assert.Single(game.OpenPopups.OfType<UIExtraTutorialPopup>());
        game.Settle();

        var price = Entry.Content.Profile.ExtraMovesCost;
        Assert.Equal((energy + 4, 2_000 - price), (Entry.Profile.MainData.EnergyCount, game.Saved.Crystals));
        var record = Assert.Single(game.Events(AnalyticEventType.complete_match));
        Assert.Equal((false, price), ((bool)record["is_win"]!, (int)record["s_extra_turns_crystalls"]!));
    }

    [Fact]
    public void Leaving_completes_nothing_and_the_next_date_shows_its_own_girl()
    {
        using var game = GameRig.Start(Players.Veteran);
        var match = game.StartDate(27);
        var firstScreen = game.Window<UIMatch3Window>();
        game.Back();
        // Going back only opens the question. The board takes no input until the player chooses to
        // stay.
        Assert.False(match.Interactable);
        game.Tap("leave_match_stay");
        Assert.True(match.Interactable);

        game.Tap("back");
        game.Tap("leave_match_leave");
        game.Window<UIMainMenuWindow>();
        game.Settle();

        Assert.Empty(game.Actions("complete_game"));
        Assert.True((bool)Assert.Single(game.Events(AnalyticEventType.complete_match))["is_leave"]!);
        var left = Assert.Single(game.Events(AnalyticEventType.left_match));
        // Leaving is reported under the id the date was started with, which ties the two records
        // together.
        Assert.Equal((string?)game.Actions("start_game")[0]["match_id"], (string?)left["match_id"]);

        match = game.StartDate(4);
        Assert.True(firstScreen.IsDestroyed);
        Assert.Contains($"0/\n{match.GoalScore}", game.Texts);

        // Restarting in the middle of the second date leaves it unfinished, and that is reported
        // as the second left_match event, at index 1.
        game.Restart();
        Assert.Equal((int)LeaveReason.RageQuit, (int)game.Events(AnalyticEventType.left_match)[1]["leave_reason"]!);
    }

    [Fact]
    public void A_first_date_finishes_her_first_meeting_and_leads_back_into_the_conversation()
    {
        using var game = GameRig.Start(Players.Veteran, player => player.Girl(18).HasMet = false);
        game.DismissPopups();
        game.Visit(18);
        // The conversation may lead to the start popup or straight into the match, so either one
        // ends the talking, and the button is tapped only if a popup is there.
        game.TalkUntil(() => game.TopPopup is UIStartMatchPopup || Entry.Profile.Match3Data.IsMatch3Active);
        if (game.TopPopup != null)
            game.Tap("start_match_button");
        // The meeting is saved before the date has a result.
        game.Until(() => game.Saved.Girls[18].HasMet);

        Entry.Match3.ShowGameResults(true);
        game.Tap("result_continue");
        game.Window<UIDialogWindow>();
        Assert.False(game.Shows("new_photo"));
        game.TalkUntil(() => game.Shows("new_photo"));
    }

    [Fact]
    public void A_photo_that_does_not_fit_the_gallery_is_not_shown_but_still_announced()
    {
        using var game = GameRig.Start(Players.Veteran);
        game.StartDate(27);
        Entry.Match3.ShowGameResults(true);
        game.Settle();
        // Set only after the result is on screen, so that the photo is the step that finds no
        // room.
        Entry.Profile.MainData.PhotoMaxCount = 0;
        var badge = Entry.Activity.GetActivityCount(ActivityType.NewPhoto);
        game.Tap("result_continue");

        game.Popup<UIBuyGalleryPopup>();
        game.ClosePopup();
        Assert.Empty(game.OpenPopups.OfType<UIPhotoPopup>());
        Assert.Equal(badge + 1, Entry.Activity.GetActivityCount(ActivityType.NewPhoto));
    }

    /// <summary>
    /// The first three kinds are the girl's favourite, her unfavourite and one that differs from
    /// both. Hearts follow in a normal date, the gems that add or remove turns join them at two
    /// dates played, and a super date adds nothing.
    /// </summary>
    [Theory]
    [InlineData(MatchGameMode.Game, 1, "Heart")]
    [InlineData(MatchGameMode.Game, 2, "Heart AdditionalTurn RemoveTurn")]
    [InlineData(MatchGameMode.SuperGame, 2, "")]
    public void The_gems_are_her_two_colours_a_third_and_what_the_mode_allows(MatchGameMode mode, int datesPlayed, string others)
    {
        using var game = GameRig.Start(Players.Veteran, player => player.State.Counters.Dates = datesPlayed);
        // Starting the date moves the time on. From night it wraps to morning, which is the step
        // that also raises the day.
        Entry.Profile.MainData.DayTime = DayTimeType.Night;
        var day = Entry.Profile.MainData.Day;
        Dates.Choose(27);
        Entry.Match3.StartGame(mode);

        var (girl, kinds) = (Entry.Content.FindGirl(27)!, Entry.Profile.Match3Data.Gems.ConvertAll(gem => gem.Type));
        Assert.Equal([girl.FavoriteGem, girl.UnfavoriteGem], kinds[..2]);
        Assert.Equal(3, kinds[..3].Distinct().Count());
        Assert.Equal(others, string.Join(' ', kinds[3..]));
        Assert.Equal((DayTimeType.Morning, day + 1), (Entry.Profile.MainData.DayTime, Entry.Profile.MainData.Day));
    }

    [Fact]
    public void In_Umbrax_alone_the_board_is_lifted_over_the_counters()
    {
        using var game = GameRig.Start(Players.Veteran);
        foreach (var (girlId, isLifted) in new[] { (29, true), (4, false), (27, false) })
        {
            game.StartDate(girlId);
            var counters = game.Window<UIMatch3Window>().Hud.WorldPosition.Y;
            Assert.All(game.Find<MainField>().Cells,
                cell => Assert.True((cell.WorldPosition.Y - counters) * (isLifted ? 1 : -1) > FieldCell.Step.Y));
        }
    }

    [Fact]
    public void Her_remarks_come_in_turn_and_start_again_after_the_last()
    {
        using var game = GameRig.Start(Players.Veteran);
        game.StartDate(27);
        var lines = Entry.Content.FindGirl(27)!.Replics.Where(line => line.Type == ReplicType.SuperGemReplics)
            .Select(line => line.LocalizationKey).Order().ToList();

        // The first line is appended once more to prove that the sequence starts over.
        foreach (var key in lines.Append(lines[0]))
        {
            // Eleven gems count as a big turn, the kind that calls for a remark.
            Entry.Match3.TurnEnded(11);
            game.Until(() => game.Shows(key), seconds: 1);
        }

        game.Until(() => !game.All<UIReplicaElement>().Any());
    }
}
