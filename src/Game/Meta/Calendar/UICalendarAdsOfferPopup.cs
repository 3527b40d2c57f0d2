/*
 * Asks whether to watch a video for twice the day's reward, and hands the choice to the callback
 * in the info. OnInit fills the comparison row with the single and the doubled count. Both buttons
 * and the dialog's own close action end in Answer, which reports the choice and then closes the
 * popup.
 */
namespace Velmire;

public sealed class CalendarAdsOfferPopupInfo
{
    public string TitleKey = "";

    /// <summary>Hears true for the video and false for the single reward.</summary>
    public Action<bool>? callback;

    /// <summary>The day whose reward is pictured.</summary>
    public DailyRewardInfo? Reward;
}

/// <summary>Offers to double the day's reward for a video. Closing it takes the single reward.</summary>
public sealed class UICalendarAdsOfferPopup : UIBasePopup<CalendarAdsOfferPopupInfo>
{
    private readonly Row comparison;

    public UICalendarAdsOfferPopup()
    {
        Add(Kit.Dialog("attention_title", () => Answer(false),
            Kit.Row().As(out comparison),
            Kit.Paragraph("ads_offer_popup_calendar_description"),
            Kit.Row(
                Kit.Secondary("ads_offer_popup_calendar_take", () => Answer(false)).Named("take"),
                Kit.Primary(null, () => Answer(true)).Named("watch").ShowingVideo())).ClosedByShadow());
    }

    protected override void OnInit()
    {
        if (info.Reward is not { } day)
            return;

        // A day of 50 shows 50, an arrow and 100. The calendar doubles Count in the same way for
        // its reward panel.
        comparison.With(
            Tile(Theme.Card, day.Count, new Image(day.Picture()).Sized(190)),
            Kit.Sign(Glyph.Next, 64).Colored(Theme.Gold),
            Tile(Theme.BrightCard, 2 * day.Count,
                new Image(day.Picture()).Sized(170).At(-50, 14), new Image(day.Picture()).Sized(190).At(44, -6)));
    }

    private static Node Tile(Sprite surface, int count, params IEnumerable<Node> pictures) =>
        new Node().Sized(330, 340).With(
            Kit.Plate(surface),
            new Node().At(0, 46).With(pictures),
            Kit.Text(TextStyle.Number).At(0, -102).Set(label => label.text = $"{count}"));

    private void Answer(bool watch)
    {
        if (info.callback == null)
            return;

        // Reported before closing: with false, the calendar has already presented its reward panel
        // when OnCancel runs.
        info.callback(watch);
        OnCancel();
    }
}
