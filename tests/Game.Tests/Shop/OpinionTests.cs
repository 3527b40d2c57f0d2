/*
 * Covers the places where players give an opinion or follow the game: the rating question, the
 * feedback form and the social page. Each test drives the popups by taps and typing, then looks at
 * what left the game, namely mails among the recorded actions, opened pages and analytic events.
 * The rig is shared through the field and starts without crystals, so the social reward can be
 * read straight from the balance.
 */
namespace Velmire.Game.Tests.Shop;

public sealed class OpinionTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(Players.TutorialDone, Players.Broke);

    public OpinionTests() => game.DismissPopups();

    /// <summary>
    /// Evaluated anew at each use, so an assertion sees the mails sent up to that moment.
    /// </summary>
    private IEnumerable<string> Mails => game.Actions(ActionNames.SendEmail).Select(mail => (string)mail["body"]!);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_question_comes_with_enough_wins_can_be_put_off_and_ends_with_a_rating()
    {
        var wins = Entry.Content.Profile.abGroupData.WinsToShowRateUs;
        game.ChangeProfile(player => player.State.Counters.Wins = wins - 1);
        Assert.False(IsAsked());
        game.ChangeProfile(player => player.State.Counters.Wins = wins);
        Assert.True(IsAsked());
        // Going back puts the question off: it is gone at the next check and returns after four
        // days.
        game.Back();
        Assert.False(IsAsked());

        game.ComeBackAfter(TimeSpan.FromDays(4));
        Assert.True(IsAsked());
        game.Tap("star_2");
        // The later star replaces the earlier one. Four stars open the store page without asking
        // for a text, and the event carries 4.
        game.Tap("star_4");
        game.Pass(1);
        Assert.Empty(game.All<TextInput>());
        Assert.Equal([game.Platform.Settings.StorePageAddress], game.Opened);
        Assert.Equal(4, (int)game.Events(AnalyticEventType.send_rate_me).Single()["stars"]!);
        game.ClosePopup();
        game.ComeBackAfter(TimeSpan.FromDays(30));
        Assert.False(IsAsked());

        // Popups are dismissed first, so a rating popup on top can come only from this check.
        bool IsAsked()
        {
            game.DismissPopups();
            RateUs.Check();
            return game.TopPopup is UIRateUsPopup;
        }
    }

    [Theory]
    [InlineData("so  hard", true)]
    [InlineData("ok", false)]
    public void A_poor_rating_asks_why_and_mails_the_answer_as_typed(string answer, bool isMailed)
    {
        Entry.Popups.ShowPopup(UIpopupType.RateUsPopup);
        game.Tap("star_3");
        game.Tap("send_button");
        // Sending without an answer does not finish the rating.
        Assert.False(game.Shows("rate_me_thanks"));

        game.Tap("rate_me_placeholder");
        game.Type(answer);
        game.Tap("send_button");
        game.Pass(1);
        Assert.True(game.Shows("rate_me_thanks"));
        // The double space survives in the mail. The short answer is thanked for as well, but no
        // mail goes out.
        Assert.Equal(isMailed ? [$"⭐⭐⭐\n{answer}\n\n{FeedbackText.Signature()}"] : [], Mails);
        Assert.Empty(game.Opened);
        Assert.False(Entry.Content.Profile.AllowShowRateUs);
    }

    [Theory]
    [InlineData("nice   game overall", "nice game overall")]
    [InlineData("the game is hard", null)]
    public void The_form_points_out_what_is_missing_and_then_mails(string typed, string? mailed)
    {
        Entry.Popups.ShowPopup(UIpopupType.FeedbackPopup);
        game.Tap("feedback_email_placeholder");
        game.Type("robin@post");
        game.Tap("send_button");
        // Both fields are outlined: the address lacks its ending and the text is still empty.
        Assert.Equal(2, game.All<Box>().Count(box => box.Name == "outline"));

        game.Tap("feedback_email_placeholder");
        // Typing continues the address already entered, and Enter moves on to the text field.
        game.Type(".org");
        game.Strike(Key.Enter);
        game.Type(typed);
        game.Tap("send_button");
        game.Settle();
        Assert.Null(game.TopPopup);
        // Unlike the rating, the form squeezes runs of spaces into one. A text with a trigger word
        // closes the form like any other but sends no mail.
        Assert.Equal(mailed == null ? [] : [$"{mailed}\n\n{FeedbackText.Signature()}, email: robin@post.org"], Mails);
    }

    [Fact]
    public void Only_the_first_visit_to_the_social_page_is_rewarded()
    {
        game.Tap("social");
        game.Tap("social_follow_button");
        Assert.Empty(game.All<UISocialFollowPromo>());

        Entry.Popups.ShowPopup(UIpopupType.SocialFollowPromoPopup);
        game.Tap("social_follow_button");
        // The page was opened twice, yet the balance holds one reward of 3 crystals.
        Assert.Equal((3, 3), (game.Saved.Crystals, Entry.Content.Profile.HardCurrency));
        Assert.Equal(2, game.Opened.Count(address => address == game.Platform.Settings.SocialPageAddress));
    }
}
