/*
 * Fills the marks once, when the popup opens, and then rewrites the countdown every second. Marks
 * therefore keep their state while the popup is open, even if the visit ends.
 */
namespace Velmire;

/// <summary>How far the player has come with a girl who is only visiting, and how long she stays.</summary>
public sealed partial class UIBorrowGirlEventPopup : UIBasePopup<object?>
{
    protected override void OnInit()
    {
        CheckHeartsAndStars();
        Run(StartTimer());
    }

    private void CheckHeartsAndStars()
    {
        // With no visit in progress no girl is found, and the marks stay hidden.
        var visit = Entry.Content.BorrowGirlEvent.Values.FirstOrDefault(visit => visit.Status == SpecialEventStatus.InProgress);
        if (Entry.Content.FindGirl(visit?.GirlToOpen) is not { } girl)
            return;

        // Highest date level she has, or 0 without dates. With 4 levels and CurrentDate 2, the
        // hearts at index 0 and 1 light up.
        var dates = girl.DateData.MaxBy(date => date.Level)?.Level ?? 0;
        foreach (var (index, heart) in hearts.Index())
            heart.Active = index < dates && index < girl.CurrentDate;

        foreach (var (index, star) in stars.Index())
        {
            // Shown up to her top level, full below the current one: with top 2 and current 1, one
            // star is full, one empty and the third hidden.
            star.Active = index < MatchRules.TopSuperDateLevel(girl);
            star.Sprite = Kit.Sprite(index < girl.CurrentSuperDate ? "full_star_borrow" : "empty_star_borrow");
        }
    }

    private IEnumerator StartTimer()
    {
        while (true)
        {
            // Wider than the test for the marks: a visit that is over but not hidden still counts,
            // so the timer reads zero instead of stopping at its last value. With no such visit
            // the text is left alone.
            var visit = Entry.Content.BorrowGirlEvent.Values.FirstOrDefault(visit => visit.Status != SpecialEventStatus.Hidden);
            if (visit?.Status == SpecialEventStatus.InProgress)
                timer.text = Countdown.Compact(visit.UTCEndTime - DateDimeUtil.ConvertToUnixTimestamp(Clock.UtcNow));
            else if (visit != null)
                timer.text = Countdown.Compact(0);
            yield return Wait.Seconds(1);
        }
    }
}
