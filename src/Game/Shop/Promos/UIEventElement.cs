namespace Velmire;

/// <summary>The icon of a timed event. It leaves by itself when the time is up.</summary>
public sealed class UIEventElement : OfferIcon
{
    private readonly EventInfo info;

    public UIEventElement(EventInfo info, Action<EventInfo> onClick) : base(info.IconURL, () => onClick(info))
    {
        (this.info, Name) = (info, $"event_{info.Id}");
        ShowTime();
        Countdown.EverySecond(this, ShowTime);
    }

    private void ShowTime()
    {
        SetCaption(Countdown.Long(info.TimeToEnd));
        Active = info.TimeToEnd > 0;
    }
}
