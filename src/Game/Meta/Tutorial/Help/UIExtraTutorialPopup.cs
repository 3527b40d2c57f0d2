/*
 * Shows a few advice pages in a container that is built with the popup and set up in OnInit.
 * Closing the dialog and going to the shop both end in OnConfirm, so the popup's opener gets the
 * same outcome either way.
 */
namespace Velmire.UI;

/// <summary>Advice after a lost date, with a way into the shop.</summary>
public sealed class UIExtraTutorialPopup : UIBasePopup<object?>
{
    private const int ShopWeight = 2;

    private readonly UIPageContainer pageContainer = new(
        new HelpPage("tips_skills", "skill_red_qx", "skill_velmire_qx", "skill_moves_qx"),
        new HelpPage("tips_chains", "gem_column_blue_qx", "gem_cross_red_qx", "gem_block_green_qx"),
        new HelpPage("tips_power_ups", "power_up_5", "power_up_3", "power_up_7"));

    public UIExtraTutorialPopup()
    {
        Add(Kit.Dialog("tips_title", OnConfirm,
            pageContainer.Sized(Kit.DialogWidth, HelpPage.PageHeight),
            Kit.Primary("tips_to_shop", OpenShop).Sized(480, Kit.ButtonHeight)).ClosedByShadow());
    }

    protected override void OnInit() => pageContainer.Init();

    private void OpenShop()
    {
        // Requested before OnConfirm, so the shop is already asked for when this popup's
        // confirmation is handled.
        Entry.Popups.ShowPopup(UIpopupType.CrystallShopPopup, MenuTab.Sales, ShopWeight);
        OnConfirm();
    }
}
