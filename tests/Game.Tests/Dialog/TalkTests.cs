/*
 * Checks talks with a girl from question to pay: energy spent, facts opened, the pause after an
 * answer, a girl without lines, and the effect of gifts. Talk runs one whole exchange, from the
 * talk button through a right or wrong answer to the end of the dialog; the last test calls
 * TalkReward directly, without a game.
 */
namespace Velmire.Game.Tests.Dialog;

public sealed class TalkTests
{
    private static CharacterStaticData Girl => Entry.Profile.MainData.SelectedGirl!;

    private static void Talk(GameRig game, bool rightly = true)
    {
        game.Tap("talk");
        // First throws if no answer of the wanted kind is offered, so a talk can't go on with the
        // other kind.
        game.Tap(game.ReadToQuestion().First(answer => answer.Choice.IsCorrect == rightly));
        game.TalkUntil(() => !game.Window<UIDialogWindow>().IsDialogInProgress);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(12)]
    [InlineData(18)]
    [InlineData(21)]
    [InlineData(27)]
    public void Three_right_answers_in_a_row_open_a_fact_and_the_server_agrees_on_the_pay(int girlId)
    {
        using var game = GameRig.Start(Players.Veteran);
        game.OpenDialog(girlId);
        var (coins, consts) = (game.Saved.Coins, Entry.Content.Consts);

        Talk(game);
        Talk(game, rightly: false);
        Talk(game);
        Talk(game);
        // Two right answers since the wrong one are too few; the third in a row opens the fact.
        Assert.DoesNotContain(Girl.Facts, fact => fact.IsOpen);
        Talk(game);

        Assert.Contains($"+{consts.WinTalkSoftReward + consts.FactTalkSoftReward}", game.Texts);
        Assert.Equal(Girl.Facts[0].id, Assert.Single(game.Saved.Girls[girlId].Facts));
        // Four right answers, one wrong and one fact: the fact's reward comes on top of the win's
        // in the last talk.
        var pay = 4 * consts.WinTalkSoftReward + consts.LoseTalkSoftReward + consts.FactTalkSoftReward;
        Assert.Equal(coins + pay, game.Saved.Coins);
        // Each of the five talks costs one energy of the player, who starts with 20, and one of
        // the girl.
        Assert.Equal((15, Girl.MaxEnergy - 5), (Entry.Profile.MainData.EnergyCount, Girl.CurrentEnergy));
    }

    [Fact]
    public void The_talk_goes_on_right_after_the_feedback_when_her_reaction_is_already_over()
    {
        using var game = GameRig.Start(Players.Veteran);
        var window = game.OpenDialog(18);
        game.Tap("talk");
        var answers = game.ReadToQuestion();
        Assert.Equal(3, game.All<UIAnswerElement>().Count());
        game.Back();
        Assert.True(window.IsDialogInProgress);

        game.Tap(answers.First(answer => answer.Choice.IsCorrect));
        Assert.Empty(game.Answers());
        game.Pass(1.1f);
        // Her reaction is run to its end early, so the feedback alone holds up the talk: it must
        // last the next 1.6 s and be over within another 0.5 s.
        game.Find<UISkeletalCharacter>().Animation.Update(10);
        var wentOn = false;
        Entry.Dialog.OnDialogStageStarted += _ => wentOn = true;
        game.Pass(1.6f);
        Assert.False(wentOn);
        game.Until(() => wentOn, seconds: 0.5f);
    }

    [Fact]
    public void A_girl_without_lines_costs_nothing_to_address_and_blocks_neither_a_date_nor_the_way_back()
    {
        using var game = GameRig.Start(Players.Veteran);
        game.Tolerate("Dialogs not found for girl 18");
        Entry.Content.FindGirl(18)!.Replics.Clear();
        Entry.Content.FindGirl(18)!.Dialogs.Clear();

        game.OpenDialog(18);
        // With her lines and dialogs emptied there is nothing to say, so this tap must leave both
        // energies full.
        game.Tap("talk");
        Assert.Equal((20, Girl.MaxEnergy), (Entry.Profile.MainData.EnergyCount, Girl.CurrentEnergy));
        game.Tap("back");
        Assert.Single(game.All<UIMainMenuWindow>());

        game.OpenDialog(18);
        game.Tap("date");
        game.Tap("start_match_button");
        game.Window<UIMatch3Window>();
    }

    [Theory]
    [InlineData(true, false, 12)]
    [InlineData(false, false, 3)]
    [InlineData(true, true, 37)]
    public void Owned_gifts_raise_the_pay_by_their_first_share_for_talks(bool isCorrect, bool isFact, int coins)
    {
        var consts = new ConstsData { WinTalkSoftReward = 10, LoseTalkSoftReward = 3, FactTalkSoftReward = 30 };
        var answer = new AnswerChoice(isFact ? AnswerMode.UserQuestion : AnswerMode.GirlQuestions, 0, "", 0, isCorrect, 0);
        // The owned gifts add 20 and 5 percent; the one without a share adds nothing and the
        // unowned 50 is ignored. At 25 percent more, 10 becomes 12.5 and 30 becomes 37.5, cut down
        // to 12 and 37. A fact is paid by its own reward, without the win's.
        Assert.Equal(coins, TalkReward.For(answer, [Gift(true, 20, 90), Gift(true, 5), Gift(true), Gift(false, 50)], consts));

        static GiftStaticData Gift(bool owned, params int[] shares) => new()
        {
            Owned = owned,
            Modifiers = [.. shares.Select(share => new GiftModifierData { Type = GiftModifierType.Talk, Value = share })],
        };
    }
}
