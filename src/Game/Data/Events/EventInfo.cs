namespace Velmire.Data;

/// <summary>A timed event, during which every zone drops one more item.</summary>
public sealed class EventInfo : TimedOffer
{
    public int DropItemId;
    public bool AllowEventPopup;
}
