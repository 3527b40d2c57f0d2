namespace Velmire.UI;

/// <summary>Five stars. A good rating leads to the store's page, a poor one to a field for what went wrong.</summary>
public sealed partial class UIRateUsPopup : UIBasePopup
{
    private const string Subject = "Bad feedback 👻";
    private const int LeastGoodRating = 4;

    private int currentRating;

    public enum RateState
    {
        none = 0,
        rate = 1,
        feedback = 2,
        thx = 3,
    }

    public RateState State { get; private set; } = RateState.rate;

    // The server takes this as "ask me later", and it does not undo a rating.
    public override void OnCancel()
    {
        Entry.Server.ChangeShowRateUs(false);
        base.OnCancel();
    }

    private void OnStarClicked(int index)
    {
        if (State == RateState.thx)
            return;
        currentRating = index + 1;
        LightStars();
        if (currentRating >= LeastGoodRating)
        {
            Thank();
            AsyncUtil.DelayerCall(() => Entry.Platform.Device.OpenAddress(Entry.Platform.Settings.StorePageAddress), 0.12f);
            ReportRating();
        }
        else if (State == RateState.rate)
        {
            State = RateState.feedback;
            ShowFeedbackField();
        }
    }

    private void OnSend()
    {
        Entry.Server.ChangeShowRateUs(false);
        Thank();
        var text = new FeedbackText(input.Text, Entry.Locale.CurrentLanguage);
        if (text.HasTriggerWord || text.IsLongEnough)
            Entry.Server.SendEmail(Subject, $"{new string('⭐', currentRating)}\n{input.Text}\n\n{FeedbackText.Signature()}");
        ReportRating();
    }

    private void Thank()
    {
        State = RateState.thx;
        ShowThanks();
    }

    private void ReportRating()
    {
        Entry.Server.ChangeShowRateUs(true);
        Entry.Server.SendEvent(new AnalyticSendRateMeData { stars = currentRating });
    }
}
