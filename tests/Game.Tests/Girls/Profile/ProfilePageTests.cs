/*
 * Drives the profile page of a running game by taps and checks what the screen, the loaded content
 * and the save hold afterwards. xUnit builds a new instance for each test, so each one starts its
 * own GameRig from the Veteran player, opens the page in the constructor and disposes the rig at
 * the end. After a restart the page has to be opened again before its controls can be tapped.
 */
namespace Velmire.Game.Tests.Girls;

public sealed class ProfilePageTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(Players.Veteran);

    public ProfilePageTests() => OpenPage();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_inventory_fills_its_rows_and_tells_where_an_item_is_found()
    {
        game.Tap("Inventory");
        game.ChangeProfile(player =>
        {
            // Starting from nothing makes the cell counts exact: six kinds of item spread over
            // shelves of 8 and 4 cells, which leaves six cells with no item.
            player.State.Items.Clear();
            Array.ForEach([11, 12, 13, 15, 17, 21], itemId => player.AddItem(itemId, 2));
        });

        var shelves = game.All<UIInventoryGroup>().Select(shelf => shelf.FindAll<UIInventoryElement>().ToList()).ToList();
        Assert.Equal([8, 4], shelves.Select(cells => cells.Count));
        // Only the first five cells are read, because int.Parse needs a number after "item_". The
        // pairs compare by currency first and by cost second.
        var prices = shelves[0].Take(5).Select(cell => Entry.Content.FindItem(int.Parse(cell.Name["item_".Length..]))!)
            .Select(item => (item.CostCurrencyType, item.Cost)).ToList();
        Assert.Equal(prices.Order(), prices);

        game.Tap("item_21");
        var zone = Entry.Content.Zones.Single(place => place.ZoneRewards.Exists(reward => reward.ItemId == 21));
        var title = Entry.Locale.Get(Entry.Content.FindItem(21)!.TitleKey);
        Assert.Contains($"{title}\n({Entry.Locale.Get(zone.TitleKey)})", game.Texts);
    }

    [Fact]
    public void Switches_and_language_apply_at_once_and_are_kept()
    {
        game.Tap("Settings");
        game.Tap("sound");
        game.Tap("voices");
        // The second tap turns the voices back on, so after the restart the sound slider must be
        // off and the voices slider on.
        game.Tap("voices");
        game.Tap("language");
        game.Tap("Русский");
        Assert.Contains("Музыка и звуки", game.Texts);
        Assert.Contains("Задания", game.Texts);
        Assert.False(Entry.Content.SettingsData.IsSoundOn);

        game.Restart();
        OpenPage();
        game.Tap("Settings");
        Assert.Equal(["slider_off", "slider_on"],
            game.All<SettingsSlider>().Select(it => it.FindAll<Image>().Last().Sprite!.Name));
        Assert.Equal((int)LocalizationLanguage.Russian, game.Find<Dropdown>().Value);
    }

    [Fact]
    public void Settings_show_the_linked_account_and_lead_to_feedback()
    {
        game.Tap("Settings");
        game.Tap("log_in_to_gp");
        game.Tap("settings_write");
        game.Popup<UIFeedbackPopup>();
        Assert.True(game.Shows("gp_connected"));
        // The account is linked already, so tapping its entry must send no new link request.
        Assert.Empty(game.Actions(ActionNames.LinkGP));
    }

    [Fact]
    public void A_reset_waits_five_seconds_and_then_starts_the_game_afresh()
    {
        game.Tap("skill_red_upgrade");
        game.Tap("Settings");
        game.Tap("settings_reset");
        game.Tap("cancel_button");
        // Asking again after a cancel starts a new count: 1.5 seconds in, one whole second of the
        // five is gone and the button reads 4.
        game.Tap("settings_reset");
        game.Pass(1.5f);
        Assert.Contains("YES (4)", game.Texts);
        game.Pass(3);
        // About 4.5 of the five seconds have passed, so this tap must do nothing.
        game.Tap("yes");
        game.Settle();
        Assert.Empty(game.Actions("reset_progress"));

        game.Until(() => game.Texts.Contains("YES"));
        game.Tap("yes");
        // Waiting for the old game to go comes first, or the wait for loading could be met by the
        // game that is about to close.
        game.Until(() => !Entry.IsGameLoaded);
        game.UntilLoaded();

        var profile = Entry.Content.Profile;
        Assert.Single(game.Events(AnalyticEventType.reset));
        Assert.False(profile.IsFirstScenarioComplete);
        Assert.Equal(0, Entry.Content.UserSkills[0].CurrentUpgrade);
        Assert.InRange(profile.SoftCurrency, 1, 1000);
        Assert.Equal((game.Saved.Coins, game.Saved.Crystals), (profile.SoftCurrency, profile.HardCurrency));
    }

    [Fact]
    public void The_flag_list_stays_open_until_another_language_is_chosen()
    {
        game.Find<UIPersonalWindow>().Add(new UILanguageComboBox()).Init();
        game.Tap("flag");
        game.Tap("flag_english");
        // This flag can be tapped only if choosing English, the language in use, left the list
        // open.
        game.Tap("flag_japanese");
        Assert.Equal(LocalizationLanguage.Japanese, Entry.Locale.CurrentLanguage);
        Assert.Equal("flag_japanese", game.Find<UILanguageComboBox>().FindAll<Image>().Single().Sprite!.Name);
    }

    [Fact]
    public void The_two_picture_switch_shows_and_reports_each_new_state()
    {
        var states = new List<bool>();
        var toggle = game.Find<UIPersonalWindow>().Add(new UIToggleButton(Theme.Round(Tone.Green), Theme.Round(Tone.Grey)));
        toggle.Init(true, states.Add);
        game.Tap(toggle);
        Assert.Equal("kit_round_grey", toggle.FindAll<Image>().Single().Sprite!.Name);
        game.Tap(toggle);
        // The starting value given to Init is not reported, only the two taps are.
        Assert.Equal([false, true], states);
    }

    private void OpenPage()
    {
        game.DismissPopups();
        game.Tap("page_profile");
    }
}
