namespace Velmire.UI;

internal static class PopupRegistry
{
    public static UIBasePopup? Create(UIpopupType type) => type switch
    {
        UIpopupType.StandartPopup => new UIStandartPopup(),
        UIpopupType.InformPopup => new UIInformPopup(),
        UIpopupType.TechWorksPopup => new UITechnicalWorksPopup(),
        UIpopupType.BuyEnergyPopup => new UIBuyEnergyPopup(),
        UIpopupType.NotEnoughCrystalsPopup => new UINotEnoughCrystallsPopup(),
        UIpopupType.NotEnoughResourcesPopup => new UINotEnoughResourcesPopup(),
        _ => null,
    };
}
