/*
 * Covers the popups on both sides of a match: the start popup, where power-ups are selected, and
 * the result popup, where the reward is shown and can be doubled. The selection lives in the
 * profile and not in the popup, so the tests read it there and see whether it outlives the popup.
 * OpenStart shows the start popup with the callback that begins the match, and ScriptedAds lets a
 * test decide when a video ends and whether it succeeded.
 */
using System.Text.Json.Nodes;

namespace Velmire.Game.Tests.Match3;

public sealed class MatchPopupTests
{
    private static PowerUpType Selected => Entry.Profile.MainData.SelectedPowerUp;

    [Fact]
    public void Power_ups_are_bought_or_picked_and_only_those_taken_along_are_used_up()
    {
        using var game = GameRig.Start(Players.Veteran, player => player.AddItem(17, 1));
        var (quests, ads) = (new QuestLedger(), new ScriptedAds());
        OpenStart(game, MatchGameMode.Game);
        game.Tap("take_PowerUp250Points");
        // The first tap picks the rainbow gem the player owns and the second puts it back. It is
        // therefore missing from the selection, and item 17 still counts 1 after the start.
        game.Tap("take_RainbowGem");
        game.Tap("take_RainbowGem");
        game.Tap("take_AdsPowerUp");
        ads.End(success: true);
        game.Settle();
        Assert.Equal(PowerUpType.PowerUp250Points | PowerUpType.AdsPowerUp, Selected);

        game.Tap("start_match_button");
        game.Settle();

        Assert.Equal([11, 16], game.Actions("use_item").Select(use => (int)use["item_id"]!));
        // Only the point gem costs coins, 80 of them. The ads power-up was paid for with the
        // video.
        Assert.Equal((50_000 - 80, 1), (game.Saved.Coins, game.Saved.Items[17]));
        // The chosen power-ups are added behind the ordinary gems, so the last two entries are
        // enough to check them.
        Assert.Equal([GemType.PowerUp250Points, GemType.AdsPowerUp], Entry.Profile.Match3Data.Gems[^2..].Select(gem => gem.Type));
        Assert.Equal(["UseFirstPowerUp 1", "UsePowerUp 1", "UseThirdPowerUp 1", "UsePowerUp 1"],
            quests.Reports.Where(report => report.StartsWith("Use")));
    }

    /// <summary>
    /// A closable popup takes the selection away with it. One that cannot be closed ignores the
    /// key, and both the popup and the selection remain.
    /// </summary>
    [Theory]
    [InlineData(true, PowerUpType.None)]
    [InlineData(false, PowerUpType.Compliment)]
    public void The_back_key_drops_the_selection_with_the_popup_or_does_nothing(bool isClosable, PowerUpType left)
    {
        using var game = GameRig.Start(Players.Veteran);
        OpenStart(game, MatchGameMode.Game, isClosable);
        game.Tap("take_Compliment");
        game.Back();
        Assert.Equal((left, isClosable), (Selected, game.TopPopup == null));
    }

    [Fact]
    public void A_locked_or_unaffordable_power_up_is_not_bought()
    {
        // The point gem costs 80 coins, so 60 are too few.
        using var game = GameRig.Start(Players.Veteran, player => player.State.Coins = 60);
        OpenStart(game, MatchGameMode.SuperGame);
        game.Tap("take_AdsPowerUp");
        game.Until(() => game.Shows("avaliable_not_in_super_date"), seconds: 1);
        game.Tap("take_PowerUp250Points");
        game.Settle();

        // The start popup stays open and the failed purchase has put one more on top of it.
        Assert.Equal(2, game.OpenPopups.Count());
        Assert.Empty(game.Actions("purchase_item"));
        Assert.Equal(PowerUpType.None, Selected);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_coins_of_a_win_are_doubled_by_a_video_even_after_a_failed_one_or_for_free_without_ads(bool showsAds)
    {
        using var game = GameRig.Start(Players.Veteran);
        var ads = new ScriptedAds();
        game.StartDate(27);
        // Has to be set before the result is shown, because without ads the popup already opens
        // with the doubled coins and without a watch button.
        Entry.Content.Consts.IsShowAds = showsAds;
        Entry.Match3.ShowGameResults(true);
        var popup = game.Popup<UIMatch3ResultPopup>();
        var doubled = 2 * Entry.Content.Consts.WinGameSoftReward;

        if (showsAds)
        {
            game.Tap("watch");
            ads.End(success: false);
            game.Tap("watch");
            ads.End(success: true);
            // After the failed video the button still works. The successful one replaces the
            // result popup with another.
            Assert.NotSame(popup, game.TopPopup);
            game.DismissPopups();
            Assert.Contains($"+{doubled}", game.Texts);
        }
        else
        {
            Assert.Contains(doubled.ToString(), game.Texts);
            Assert.DoesNotContain(game.All<Node>(), node => node.Name == "watch");
        }

        Assert.Equal(50_000 + doubled, game.Saved.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_coins_that_a_video_doubled_are_told_once_on_the_way_back(bool dropsAnItem)
    {
        using var game = GameRig.Start(Players.Veteran);
        var ads = new ScriptedAds();
        // Empties the list of dropped items in the server's answer, so the notice is tested both
        // with and without an item reward beside the coins.
        if (!dropsAnItem)
            game.Network.Rewrite("complete_game", answer => answer["items"]![0]!["response"]!["items"] = new JsonArray());
        game.StartDate(27);
        Entry.Match3.ShowGameResults(true);
        game.Popup<UIMatch3ResultPopup>();
        game.Tap("watch");
        ads.End(success: true);

        var doubled = $"+{2 * Entry.Content.Consts.WinGameSoftReward}";
        // The same notice is seen in many of the 0.1 second steps. The set keeps it once, so a
        // second entry means the coins were told twice.
        var told = new HashSet<UICashIncomeTooltip>();
        for (var second = 0f; second < 20; second += 0.1f)
        {
            told.UnionWith(game.All<UICashIncomeTooltip>().Where(notice => notice.Find<Label>()!.Text == doubled));
            // The date's photo waits for the player before the rewards are told.
            game.TopPopup?.OnCancel();
            game.Pass(0.1f);
        }

        Assert.Single(told);
    }

    [Fact]
    public void The_result_card_changes_its_line_and_calls_only_a_close_loss_a_near_miss()
    {
        using var game = GameRig.Start(Players.Veteran);
        var nearMisses = new[] { "result_near_miss_1", "result_near_miss_2" }.Select(Entry.Locale.Get).ToList();
        var lines = new List<string>();
        // Three wins in a row make a repeated line show up. The losses then reach 90 and 30
        // percent of the goal, and only the first of them is close enough for a near miss.
        foreach (var (isWin, share) in new[] { (true, 1f), (true, 1f), (true, 1f), (false, 0.9f), (false, 0.3f) })
        {
            var match = game.StartDate(27);
            match.Score = (int)(share * match.GoalScore);
            Entry.Match3.ShowGameResults(isWin);
            game.Popup<UIMatch3ResultPopup>();
            lines.Add(game.Find<LocalizedText>(text => text.Name == "verdict").Text);
            game.Tap("result_continue");
        }

        // Pairs each line with the one after it, so only neighbours must differ and a line may
        // return later.
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal([false, false, false, true, false], lines.Select(nearMisses.Contains));
    }

    private static void OpenStart(GameRig game, MatchGameMode mode, bool isClosable = true)
    {
        // Popups left from the start of the game are removed first, because tests count the open
        // popups or expect none after closing this one.
        game.DismissPopups();
        Dates.Choose(27);
        Entry.Popups.ShowPopup(UIpopupType.StartMatchPopup, new StartMatchPopupData(mode, isClosable), 1,
            _ => Entry.Match3.StartGame(mode));
    }
}
