namespace Velmire;

/// <summary>How far the player has come with a girl who is only visiting, and how long she stays.</summary>
public sealed partial class UIBorrowGirlEventPopup : UIBasePopup<object?>
{
    /// <summary>Whole days are counted in the hours, and time that has run out stays at zero.</summary>
    public static string Countdown(int secondsLeft)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, secondsLeft));
        var hours = (int)left.TotalHours;
        return hours > 0 ? $"{hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}" : $"{left.Minutes:D2}:{left.Seconds:D2}";
    }

    protected override void OnInit()
    {
        CheckHeartsAndStars();
        Run(StartTimer());
    }

    private void CheckHeartsAndStars()
    {
        var visit = Entry.Content.BorrowGirlEvent.Values.FirstOrDefault(visit => visit.Status == SpecialEventStatus.InProgress);
        if (Entry.Content.FindGirl(visit?.GirlToOpen) is not { } girl)
            return;

        var dates = girl.DateData.MaxBy(date => date.Level)?.Level ?? 0;
        foreach (var (index, heart) in hearts.Index())
            heart.Active = index < dates && index < girl.CurrentDate;

        foreach (var (index, star) in stars.Index())
        {
            star.Active = index < MatchRules.TopSuperDateLevel(girl);
            star.Sprite = Kit.Sprite(index < girl.CurrentSuperDate ? "full_star_borrow" : "empty_star_borrow");
        }
    }

    private IEnumerator StartTimer()
    {
        while (true)
        {
            var visit = Entry.Content.BorrowGirlEvent.Values.FirstOrDefault(visit => visit.Status != SpecialEventStatus.Hidden);
            if (visit?.Status == SpecialEventStatus.InProgress)
                timer.text = Countdown(visit.UTCEndTime - DateDimeUtil.ConvertToUnixTimestamp(Clock.UtcNow));
            else if (visit != null)
                timer.text = Countdown(0);
            yield return Wait.Seconds(1);
        }
    }
}
