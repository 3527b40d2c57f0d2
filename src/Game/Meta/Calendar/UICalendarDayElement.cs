/*
 * Keeps one day's tile in step with its DailyRewardInfo and answers taps on it. Refresh copies the
 * info's state into State and derives the marker, the fading and the background from that copy.
 * OnClick decides by the same copy, so a change of info.State has no effect here until the next
 * Refresh.
 */
namespace Velmire;

/// <summary>One day of the calendar. A tap claims it if it is ready, and otherwise says why not.</summary>
public sealed partial class UICalendarDayElement : UIButtonBase
{
    private const string CLAIMED_BACK_RES_ID = "calendar_day_element_claimed_back";
    private const string READY_FOR_CLAIM_BACK_RES_ID = "back_item";

    private readonly DailyRewardInfo info;
    private readonly Action<DailyRewardInfo> callback;

    /// <summary>The state that the day shows.</summary>
    public DailyRewardState State { get; private set; }

    public void Refresh()
    {
        var isLast = info.IsLastDay();
        day.text = Entry.Locale.Format("calendar_day", info.Day);
        // The currency's name is "" for an item or a girl, so a last day of that kind shows only
        // its count.
        rewardCountText.text = isLast ? $"{info.Count} \n {DailyRewardLook.CurrencyByRewardType(info.Type)}" : $"{info.Count}";
        rewardIcon.Sprite = isLast && info.Type == DailyRewardType.HardCurrency
            ? Kit.Sprite(StaticConsts.CALENDAR_HARD_CURRENCY_7DAY_RES_ID)
            : info.Picture();

        // Set before the lines below, which all read it.
        State = info.State;
        foreach (var associator in state)
            associator.AvailableTransform.Active = associator.State == State;
        rewardIcon.Alpha = rewardCountText.Alpha = State == DailyRewardState.Claimed ? ClaimedAlpha : 1;
        backgroundImage.Sprite = State switch
        {
            DailyRewardState.Claimed => Kit.Sprite(CLAIMED_BACK_RES_ID),
            DailyRewardState.ReadyForClaim => Kit.Sprite(READY_FOR_CLAIM_BACK_RES_ID),
            _ => Kit.Sprite("calendar_day_element_back"),
        };
    }

    /// <summary>
    /// The tile does not change its own state on a claim; it only passes the day to the calendar. A
    /// state other than ReadyForClaim and Claimed gets the locked tooltip.
    /// </summary>
    public override void OnClick()
    {
        if (State == DailyRewardState.ReadyForClaim)
        {
            callback(info);
            return;
        }

        var key = State == DailyRewardState.Claimed ? "claimed_calendar_tooltip" : "locked_calendar_tooltip";
        Entry.Tooltips.ShowTooltip(Entry.Locale.Get(key), this);
    }
}
