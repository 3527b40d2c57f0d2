/*
 * Shows three pages of tips in a pager, each with three icons, a heading and a text. The dialog's
 * own confirm and the shop button both end in OnConfirm; the button asks for the shop popup on its
 * sales tab first.
 */
namespace Velmire.UI;

/// <summary>Advice after a lost date, with a way into the shop.</summary>
public sealed class UIExtraTutorialPopup : UIBasePopup<object?>
{
    private const int ShopWeight = 2;

    private readonly UIPageContainer pageContainer = new(
        Page("tips_skills", "skill_red_qx", "skill_velmire_qx", "skill_moves_qx"),
        Page("tips_chains", "gem_column_blue_qx", "gem_cross_red_qx", "gem_block_green_qx"),
        Page("tips_power_ups", "power_up_5", "power_up_3", "power_up_7"));

    public UIExtraTutorialPopup()
    {
        Add(Kit.Dialog("tips_title", OnConfirm,
            pageContainer.Sized(Kit.DialogWidth, 560),
            Kit.Primary("tips_to_shop", OpenShop).Sized(480, Kit.ButtonHeight)).ClosedByShadow());
    }

    protected override void OnInit() => pageContainer.Init();

    private void OpenShop()
    {
        Entry.Popups.ShowPopup(UIpopupType.CrystallShopPopup, MenuTab.Sales, ShopWeight);
        OnConfirm();
    }

    /// <summary>
    /// One key gives both texts: "tips_chains" is the body and "tips_chains_title" the heading, so
    /// a new page needs both entries. The middle icon is the large one, 200 against 150.
    /// </summary>
    private static Node Page(string key, string left, string middle, string right) =>
        new Node().Fill().On(Theme.Well).With(
            Kit.Row(Kit.Icon(left, 150), Kit.Spotlight(200, Kit.Icon(middle, 200)), Kit.Icon(right, 150)).At(0, 140),
            Kit.Text(TextStyle.Heading, key + "_title").Fitted(700, 70).At(0, -20),
            Kit.Text(TextStyle.Body, key).Fitted(740, 190).At(0, -160));
}
