/*
 * Shows the days and carries a claim from the tap to the reward. OnClaimReward remembers the
 * tapped day; with ads on, the offer's answer then leads to ClaimReward, which shows a video or
 * claims directly. Each path ends in OnClaimDoubleReward, which sends the request, credits
 * currency or items locally, refreshes the tiles and presents the reward panel. The server's
 * answer arrives in OnTaken or OnClaimFailed, and both check IsDestroyed before they refresh the
 * tiles.
 */
namespace Velmire;

/// <summary>The week of daily rewards. A claim is shown at once, and the server's answer then moves the calendar on.</summary>
public sealed class UICalendarPopup : UIBasePopup
{
    private const int OfferWeight = 2;
    private const int RewardWeight = 3;
    /// <summary>
    /// The order given to both the video offer and the reward panel.
    /// </summary>
    private const int OverCalendar = 250;
    private const float TooltipSeconds = 3;

    private readonly List<UICalendarDayElement> dayElements = [];
    private readonly Grid daysTransform;
    private readonly Column lastDayTransform;
    /// <summary>
    /// A child of this popup, not one opened through Entry.Popups, so it starts hidden and is given
    /// its data by hand before each Present.
    /// </summary>
    private readonly UICalendarReward rewardPanel;
    private readonly VideoWatcher video;
    /// <summary>
    /// Carries the tapped day across the offer and the video, whose callbacks do not hand it back.
    /// It starts as an empty info, so it is not null before the first tap.
    /// </summary>
    private DailyRewardInfo currentRewardInfo = new();

    public UICalendarPopup()
    {
        var tile = UICalendarDayElement.TileSize;
        this.With(
            Kit.Dialog("calendar_title", OnCancel,
                Kit.Paragraph("calendar_description"),
                Kit.Column(Kit.Grid(3, tile.X, tile.Y).As(out daysTransform), Kit.Column().As(out lastDayTransform))),
            rewardPanel = new UICalendarReward().Hidden(),
            video = new VideoWatcher(OnAdsShowen) { IgnoresOtherRewards = true });
    }

    /// <summary>
    /// Expects one call per popup, since it adds tiles without clearing earlier ones. Days are
    /// sorted first because the grid receives them in the order they are added.
    /// </summary>
    public override void Init(int weight, object? data, Action<UIBasePopup>? confirmCallback, Action<UIBasePopup>? cancelCallback,
        UIpopupType type, int? order)
    {
        base.Init(weight, data, confirmCallback, cancelCallback, type, order);
        foreach (var day in Entry.Content.DailyRewards.OrderBy(day => day.Day))
        {
            Node parent = day.IsLastDay() ? lastDayTransform : daysTransform;
            dayElements.Add(parent.Add(new UICalendarDayElement(day, OnClaimReward)));
        }
    }

    public void Refresh() => dayElements.ForEach(day => day.Refresh());

    private void OnClaimReward(DailyRewardInfo day)
    {
        currentRewardInfo = day;
        if (!Entry.Content.Consts.IsShowAds)
        {
            ClaimReward(isAds: false);
            return;
        }

        var offer = new CalendarAdsOfferPopupInfo { TitleKey = "attention_title", callback = ClaimReward, Reward = day };
        Entry.Popups.ShowPopup(UIpopupType.CalendarAdsOfferPopup, offer, OfferWeight, order: OverCalendar);
    }

    private void ClaimReward(bool isAds)
    {
        if (isAds)
            video.Show(AdsRewardType.calendarDoubleReward);
        else
            OnClaimDoubleReward(doubled: false);
    }

    private void OnAdsShowen(bool success, AdsRewardType type)
    {
        Log.Warning($"Ads showed with success={success}");
        OnClaimDoubleReward(doubled: true);
    }

    /// <summary>
    /// Handles the single claim as well as the doubled one; the flag tells them apart.
    /// </summary>
    private void OnClaimDoubleReward(bool doubled)
    {
        // The local copy is what the answer's lambda holds, so a later tap that replaces
        // currentRewardInfo cannot change which day OnTaken handles.
        var day = currentRewardInfo;
        // A day of 50 gives 100 after a video. This is the number shown and credited as currency,
        // while the request carries the single Count and the doubled flag.
        var count = doubled ? 2 * day.Count : day.Count;
        Log.Warning("Send TakeDailyReward request to server");
        Log.Warning("Get TakeDailyReward response from server");
        if (Enum.IsDefined(day.Type))
            Entry.Server.TakeDailyReward(day.Type, day.Count, day.Parameter, day.Day, doubled, () => OnTaken(day), OnClaimFailed);
        Advance(day, count);
        Refresh();

        // The fourth argument is the cancel callback. The panel's button cancels, so leaving the
        // panel hides the calendar too.
        rewardPanel.Init(RewardWeight, day, null, _ => Entry.Popups.HideAll(), UIpopupType.CalendarReward, OverCalendar);
        // Must follow Init, because Present reads the day from info.
        rewardPanel.Present(count);
        Entry.Sound.PlaySound("daily_bonus");
    }

    /// <summary>Gives the reward ahead of the answer, whose totals then take its place.</summary>
    private static void Advance(DailyRewardInfo day, int count)
    {
        var content = Entry.Content;
        // A girl has no case here: she is introduced in OnTaken, once the server has answered.
        switch (day.Type)
        {
            case DailyRewardType.HardCurrency:
                ShowIncome(Amount.IconOf(CurrencyType.Hard));
                content.ChangeHard(count);
                break;
            case DailyRewardType.SoftCurrency:
                ShowIncome(Amount.IconOf(CurrencyType.Soft));
                content.ChangeSoft(count);
                break;
            case DailyRewardType.Item:
                if (content.FindItem(day.Parameter) is { } item)
                    ShowIncome(item.IconResourceId);
                // Whether a video doubles an item is the server's decision.
                content.ChangeItemCount(day.Parameter, day.Count);
                break;
        }

        void ShowIncome(string iconId) => Entry.Tooltips.ShowIncomeTooltip(count.ToString(), Kit.Sprite(iconId), TooltipSeconds);
    }

    private void OnTaken(DailyRewardInfo day)
    {
        // The answer may come after the popup has gone. Only the tiles depend on it, so the girl
        // below is introduced either way.
        if (!IsDestroyed)
            Refresh();
        if (day.Type != DailyRewardType.Girl || Entry.Content.FindGirl(day.Parameter) is not { } girl)
            return;

        Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("new_girl_calendar"), TooltipSeconds);
        PrizePopups.Introduce(girl);
    }

    // Only the server knows whether the claim arrived, so its profile settles what was given in advance.
    private void OnClaimFailed()
    {
        // Taken down first, because it celebrates a claim that did not go through as far as the
        // client knows.
        rewardPanel.Hide();
        Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("calendar_claim_failed"), TooltipSeconds);
        Entry.Server.GetProfile(() =>
        {
            if (!IsDestroyed)
                Refresh();
        });
    }
}
