namespace Velmire;

/// <summary>A button for the calendar that is there while a day can be claimed. Its owner ticks its countdown.</summary>
public sealed class UICalendar() : OfferIcon("calendar_button_icon")
{
    private int secondsLeft;

    public static bool HasDayToClaim => Entry.Content.Profile.IsCalendarAvaliable
        && Entry.Content.DailyRewards.Exists(day => day.State == DailyRewardState.ReadyForClaim);

    public void Init(Action? onClick)
    {
        callback = onClick;
        secondsLeft = Entry.Content.Profile.TimeToNextCalendarReward;
        SetCaption(Entry.Locale.Get("claim"));
    }

    public void Refresh() => Active = HasDayToClaim;

    /// <summary>Takes one second off the countdown.</summary>
    public void UpdateTimer() => SetCaption(--secondsLeft > 0 ? Countdown.Long(secondsLeft) : Entry.Locale.Get("claim"));
}
