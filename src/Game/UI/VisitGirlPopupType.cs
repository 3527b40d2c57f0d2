namespace Velmire.UI;

/// <summary>What a tap on a zone leads to.</summary>
public enum VisitGirlPopupType
{
    VisitGirl = 0,
    Locked = 1,
    DayTimeLocked = 2,
    NoGirlsAvaliable = 3,
    AvailableSoon = 4,
}
