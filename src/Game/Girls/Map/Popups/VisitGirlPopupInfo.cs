namespace Velmire.UI;

public sealed class VisitGirlPopupInfo
{
    public VisitGirlPopupType Type;
    public required ZoneData ZoneData;

    /// <summary>The ids of the girls to choose from, or of those who come with a locked zone.</summary>
    public List<int> Girls = [];

    /// <summary>The girl to show first.</summary>
    public CharacterStaticData? SelectedGirl;

    /// <summary>The page that opened the popup.</summary>
    public MenuButtonType From = MenuButtonType.Map;
}
