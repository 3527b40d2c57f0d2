/*
 * Sets a banner above a UIShopView, which takes the remaining height, and forwards the page's
 * calls to it. It passes no purchase callback, so a purchase just redraws the view.
 */
namespace Velmire.UI;

/// <summary>The shop's page of the main menu.</summary>
public sealed class UiShopWindow : SubWindow
{
    private readonly UIShopView shopView;

    public UiShopWindow()
    {
        Body(
            Kit.Framed(Kit.PageWidth, 290, Kit.Backdrop("shop_banner"),
                Kit.Icon("pack_coins_3", 190).At(30, -44),
                Kit.Icon("pack_crystals_4", 170).At(412, -52),
                Kit.Text(TextStyle.Banner, "menu_shop").Fitted(380, 130).At(-270, -14)),
            new UIShopView(Kit.PageWidth, tileHeight: 468).Flexible().As(out shopView),
            Kit.Gap(8));
    }

    public override void Initialize()
    {
        base.Initialize();
        // Selects the Crystals tab, so a SetTab for another one has to follow it.
        shopView.Initialize();
    }

    public override void Refresh()
    {
        base.Refresh();
        shopView.Refresh();
    }

    public override void SetTab(MenuTab tab) => shopView.SetTab(tab);
}
