/*
 * Makes new window controllers on every call; UIManager files them by type, so GetWindow finds
 * only these.
 */
namespace Velmire.UI;

internal static class WindowRegistry
{
    public static UIBaseController[] CreateControllers() =>
    [
        new UISplashScreenController(),
        new UIMainMenuController(),
        new UIMatch3Controller(),
        new UIDialogController(),
        new UIGirlMenuController(),
        new UIOutfitController(),
    ];
}
