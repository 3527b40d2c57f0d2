/*
 * Fills the profile page for the selected girl and keeps it up to date. Initialize builds the rows
 * of all tabs once, then opens the overview. A change of tab goes through SetTab to Refresh, which
 * updates the rows of the open tab alone and shows its panel. Buying a gift starts at a card's
 * button and changes the shared gift record, which the card reads at its next refresh.
 */
namespace Velmire.UI;

/// <summary>The profile of the girl being visited: what is known of her, her gem skills, gifts and affection goals.</summary>
public sealed partial class UIGirlMenuWindow : UIBaseWindow<UIGirlMenuController>
{
    private readonly List<UIGiftElement> gifts = [];
    private readonly List<UIAffectionElement> affections = [];

    /// <summary>
    /// Needs a girl to be selected already. SetTab comes last because it refreshes the panels,
    /// whose rows must have their data by then.
    /// </summary>
    public override void Initialize(UIGirlMenuController controller)
    {
        base.Initialize(controller);
        var girl = Entry.Profile.MainData.SelectedGirl!;
        SetGirlData(girl);
        SetGirlFacts(girl);
        SetGirlUpgrades(girl);
        SetGirlGifts(girl);
        SetGirlAffections(girl);
        SetTab(MenuTab.Overview);
    }

    /// <summary>
    /// Serves the tab bar, Initialize and the controller, which may ask for a particular tab on
    /// opening. A tab the bar does not have is logged and the current one stays.
    /// </summary>
    public void SetTab(MenuTab tab)
    {
        if (!Tabs.Has(tab))
        {
            Entry.LogFormat(LogErrorType.Debug, "Tab {0} isn't available for this window", tab);
            return;
        }
        Entry.Sound.PlaySound("tap_internal_menu");
        Tabs.Select(tab);
        Refresh();
    }

    public override void Refresh()
    {
        SetPanels(Tabs.Current);
        topMenu.Refresh();
    }

    public override void ShowPreviousWindow() => UIGirlMenuController.OnBackButtonClick();

    // A popup, not the shop page: the player stays with her.
    private static void OpenShop(MenuTab tab) => Entry.Popups.ShowPopup(UIpopupType.CrystallShopPopup, tab);

    private static void OnGiftBuyButtonClick(GiftStaticData gift)
    {
        if (gift.CurrencyCostType == CurrencyType.Hard)
            Shortfall.Require(CurrencyType.Hard, gift.CurrencyCostValue, () => BuyGift(gift));
    }

    /// <summary>
    /// The local changes follow the request without waiting for its answer; a refusal arrives later
    /// through onFailure.
    /// </summary>
    private static void BuyGift(GiftStaticData gift)
    {
        Entry.Sound.PlaySound("gift");
        // A reload gives gifts but never takes one back.
        Entry.Server.UnlockGirlGift(gift.GirlId, gift.Id, onFailure: () => gift.Owned = false);
        Entry.Content.UnlockGirlGift(gift);
        Wallet.Take(CurrencyType.Hard, gift.CurrencyCostValue);
        Entry.Content.ChangeAffection(gift.GirlId, AffectionType.Gifts, 1);
        Entry.Quests.UpdateQuestProgress(QuestGoalType.BuyGirlGift, 1);
        Wallet.ReportSpent(CurrencyType.Hard, gift.CurrencyCostValue);
    }

    private void SetPanels(MenuTab type)
    {
        // Hidden rows may be out of date, and catch up when their tab is opened. The overview has
        // no branch, since its content is set once in Initialize.
        if (type == MenuTab.Personality)
            RefreshUpgrades();
        else if (type == MenuTab.Gifts)
            gifts.ForEach(gift => gift.Refresh());
        else if (type == MenuTab.Affection)
            affections.ForEach(goal => goal.Refresh());

        foreach (var (tab, panel) in panels)
            panel.Active = tab == type;
    }

    private void SetGirlData(CharacterStaticData girl)
    {
        girlName.SetLocalizationKey(girl.Name);
        girlDescription.SetLocalizationKey(girl.Description);
        girlIcon.Sprite = girl.Icon;
        backdrop.ShowZone(girl.CurrentZone);
        // With CurrentDate at 3, hearts 0 to 2 are full and the last two empty; from 5 on, all are
        // full.
        foreach (var (index, heart) in hearts.Index())
            heart.Sprite = Kit.Sprite(index < girl.CurrentDate ? StaticConsts.HEART_FULL : StaticConsts.HEART_EMPTY);
    }

    private void SetGirlFacts(CharacterStaticData girl)
    {
        foreach (var fact in girl.Facts)
            factsContainer.Add(new UIGirlFact()).Init(fact);
        noFacts.Active = girl.Facts.Count == 0;
        mostPreferred.Show(girl.FavoriteGem, girl.Game);
        leastPreferred.Show(girl.UnfavoriteGem, girl.Game);
    }

    /// <summary>
    /// Each row is handed the refresh of all four, so that a change made in one can be shown in the
    /// others too.
    /// </summary>
    private void SetGirlUpgrades(CharacterStaticData girl) => upgrades.ForEach(row => row.Init(girl, RefreshUpgrades));

    private void RefreshUpgrades() => upgrades.ForEach(row => row.Refresh());

    private void SetGirlGifts(CharacterStaticData girl)
    {
        // Cheapest first, and the list keeps that order, which the search below relies on. Init
        // must have run on each card by then, since it disables the button of an owned gift.
        foreach (var gift in girl.Gifts.OrderBy(gift => gift.CurrencyCostValue))
        {
            gifts.Add(giftsContainer.Add(new UIGiftElement()));
            gifts[^1].Init(gift, OnGiftBuyButtonClick);
        }

        // The cheapest that is still for sale: a tutorial may be taken up again after its gift was bought.
        if (gifts.Find(gift => gift.BuyButton.interactable) is { } first)
            first.ShownIn(TutorialStageType.GirlGift1, first.BuyButton);
    }

    private void SetGirlAffections(CharacterStaticData girl)
    {
        foreach (var goal in girl.Affections.OrderBy(goal => goal.Id))
        {
            affections.Add(affectionContainer.Add(new UIAffectionElement()));
            affections[^1].Init(goal);
        }
    }
}
