/*
 * Runs the profile page: Initialize prepares the settings and opens the skills tab, SetTab
 * switches tabs, and Refresh redraws from the data in Entry. SetTab must select in the bar before
 * it calls Refresh, because Refresh chooses what to fill by _tabs.Current. Skills and inventory
 * are filled just while their own tab is open, but the id, nickname and account button are written
 * on every refresh.
 */
namespace Velmire.UI;

/// <summary>The profile page: the player's skills, inventory and settings.</summary>
public sealed partial class UIPersonalWindow : SubWindow
{
    private readonly List<UIUserSkillElement> skills = [];

    public override void Initialize()
    {
        base.Initialize();
        // Subscribes to the language dropdown, so a second run would add a second handler.
        InitializeSettings();
        clientVersionText.text = Entry.Platform.Settings.Version;
        SetTab(MenuTab.Skills);
    }

    public override void SetTab(MenuTab tab)
    {
        // Refused before anything changes, so the open tab and its panel stay as they were.
        if (!_tabs.Has(tab))
        {
            Log.Error("this tab isn't supporter by this window");
            return;
        }

        _tabs.Select(tab);
        Refresh();
        SetPanels(tab);
    }

    public override void Refresh()
    {
        base.Refresh();
        if (_tabs.Current == MenuTab.Skills)
        {
            SpawnUserSkills();
        }
        else if (_tabs.Current == MenuTab.Inventory)
        {
            SpawnPowerUps();
            SpawnInventoryItems();
        }

        // Linking an account changes both of these while the page is open.
        userIdText.text = Entry.Profile.ServerData.Id.ToString();
        usernicknameText.text = Entry.Profile.MainData.Nickname;
        // Once the account is linked the button stays as a status label: it cannot be pressed and
        // reads gp_connected.
        logInToGPButton.interactable = !Entry.GP.IsAuth;
        logInToGPButton.Text!.SetLocalizationKey(Entry.GP.IsAuth ? "gp_connected" : "log_in_to_gp");
    }

    /// <summary>
    /// The query is lazy: it runs when a caller spreads it into a list, so it sees the counts of
    /// that moment. Items with a count of 0 are left out.
    /// </summary>
    private static IEnumerable<ItemStaticData> Owned(ItemType type) =>
        Entry.Content.Items.Where(item => item.Type == type && item.Count > 0);

    private static void OnFeedbackButtonClick() => Entry.Popups.ShowPopup(UIpopupType.FeedbackPopup);

    private void SetPanels(MenuTab tab)
    {
        skillsPanel.Active = tab == MenuTab.Skills;
        inventoryPanel.Active = tab == MenuTab.Inventory;
        settingsPanel.Active = tab == MenuTab.Settings;
    }

    private void SpawnUserSkills()
    {
        // Rows stay as long as their skills do: the tutorial points at one, and a refresh may come between press and release.
        if (skills.Count != Entry.Content.UserSkills.Count)
        {
            // The column and the list are emptied together, since the list must mirror the rows on
            // show.
            skillsTransform.DestroyChildren();
            skills.Clear();
            skills.AddRange(Entry.Content.UserSkills.Select(skill => skillsTransform.Add(new UIUserSkillElement(skill.Type))));
        }

        // Rows and skills are paired by position. Their counts are equal by now, so Zip drops
        // none.
        foreach (var (row, skill) in skills.Zip(Entry.Content.UserSkills))
            row.Init(skill);
        Layout();
    }

    /// <summary>
    /// Currency comes first, so prices are compared only between items sold for the same one.
    /// </summary>
    private void SpawnPowerUps() =>
        powerUpsGroup.Init([.. Owned(ItemType.PowerUp).OrderBy(item => item.CostCurrencyType).ThenBy(item => item.Cost)]);

    private void SpawnInventoryItems() => collectableItemsGroup.Init([.. Owned(ItemType.Collectable)]);

    private void OnLinkGPButtonClick()
    {
        Entry.GP.Link();
        Refresh();
    }
}
