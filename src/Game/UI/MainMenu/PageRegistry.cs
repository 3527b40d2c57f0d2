/*
 * Builds a new page on each call, and gives null for the map, which the pager receives ready made.
 */
namespace Velmire.UI;

internal static class PageRegistry
{
    public static SubWindow? Create(MenuButtonType page) => page switch
    {
        MenuButtonType.Shop => new UiShopWindow(),
        MenuButtonType.Profile => new UIPersonalWindow(),
        MenuButtonType.Phone => new UIPhoneWindow(),
        MenuButtonType.Quest => new UIQuestsWindow(),
        _ => null,
    };
}
