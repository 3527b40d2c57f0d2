/*
 * Checks the event that lets the player visit a girl for a limited time: the countdown text, the
 * popup with her progress, and what happens once the time is over. Time is moved by the game's
 * calendar or by coming back later, and 3.1 days is enough to pass the end.
 */
namespace Velmire.Game.Tests.Meta;

public sealed class BorrowGirlTests
{
    private const int Sable = 29;

    /// <summary>
    /// Hours appear only when there are any. 97445 seconds are 27 * 3600 + 4 * 60 + 5, shown as
    /// 27:04:05 and not as a day and three hours.
    /// </summary>
    [Theory]
    [InlineData(7205, "02:00:05")]
    [InlineData(3599, "59:59")]
    [InlineData(97445, "27:04:05")]
    [InlineData(-61, "00:00")]
    public void The_countdown_counts_days_as_hours_and_stops_at_zero(int seconds, string text) =>
        Assert.Equal(text, Countdown.Compact(seconds));

    [Fact]
    public void She_can_be_visited_until_the_countdown_ends()
    {
        using var game = GameRig.Start(Players.TutorialDone, player =>
        {
            player.State.Counters.Dates = 18;
            player.Girl(Sable).DateLevel = 3;
        });
        game.DismissPopups();
        game.TapGirl(Sable);
        game.Popup<UIVisitGirlPopup>();
        game.ClosePopup();

        game.Tap("borrow_girl");
        var pictures = game.Popup<UIBorrowGirlEventPopup>().FindAll<Image>().ToList();
        // Her date level of 3 fills three of the six hearts.
        Assert.Equal(3, pictures.Count(image => image.Sprite == Kit.Sprite(StaticConsts.HEART_FULL)));
        Assert.Equal(3, pictures.Count(image => image.Sprite == Kit.Sprite("empty_star_borrow")));

        game.Calendar.Advance(TimeSpan.FromDays(3.1));
        game.Until(() => game.Texts.Contains("00:00"), seconds: 2);
        game.ClosePopup();
        // No more time passes here. Coming back is what makes the game take in the end of the
        // event that the open popup has already counted down to.
        game.ComeBackAfter(TimeSpan.Zero);

        Assert.Equal(GirlState.Locked, Entry.Content.FindGirl(Sable)!.State);
        Assert.DoesNotContain(game.All<OfferIcon>(), icon => icon.Name == "borrow_girl");
    }

    [Fact]
    public void A_visit_ends_when_her_event_does()
    {
        using var game = GameRig.Start(Players.TutorialDone, player => player.State.Counters.Dates = 18);
        game.OpenDialog(Sable);

        game.ComeBackAfter(TimeSpan.FromDays(3.1));

        // The game was left in her dialog, so the main menu in front shows that the conversation
        // was closed.
        Assert.IsType<UIMainMenuWindow>(game.All<UIBaseWindow>().First());
    }
}
