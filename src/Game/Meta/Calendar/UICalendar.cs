namespace Velmire;

/// <summary>A button for the calendar that is there while a day can be claimed. Its owner ticks its countdown.</summary>
public sealed class UICalendar() : OfferIcon("calendar_button_icon")
{
    private int secondsLeft;

    public void Init(Action? onClick)
    {
        callback = onClick;
        secondsLeft = Entry.Content.Profile.TimeToNextCalendarReward;
        SetCaption(Entry.Locale.Get("claim"));
    }

    public void Refresh() => Active = Entry.Content.Profile.IsCalendarAvaliable
        && Entry.Content.DailyRewards.Exists(day => day.State == DailyRewardState.ReadyForClaim);

    /// <summary>Takes one second off the countdown.</summary>
    public void UpdateTimer()
    {
        var left = TimeSpan.FromSeconds(--secondsLeft);
        var clock = $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
        SetCaption(secondsLeft > 0 ? clock : Entry.Locale.Get("claim"));
    }
}
