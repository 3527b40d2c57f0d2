namespace Velmire;

public enum AdsOfferPopupType
{
    RefillGirlEnergy = 0,
    CalendarReward = 1,
}

public sealed class AdsOfferPopupInfo
{
    public AdsOfferPopupType Type;
    public CharacterStaticData? SelectedGirl;

    /// <summary>Hears true when the player chose the video, and false for the other button.</summary>
    public Action<bool>? callback;
}
