/*
 * Builds the whole control tree of the profile page in the constructor: a header with portrait,
 * nickname, id and version, then a tab bar and three scrolling panels. The out arguments keep hold
 * of those controls that Initialize, Refresh and the settings handlers write to later, so the tree
 * itself carries no player data. All three panels exist from the start, and SetPanels leaves just
 * the chosen one active.
 */
namespace Velmire.UI;

public sealed partial class UIPersonalWindow
{
    private const float WideButton = 560;

    /// <summary>
    /// The bar also holds which tab is open: Refresh reads _tabs.Current to decide what to fill, so
    /// no separate field has to be kept in step with it.
    /// </summary>
    private readonly TabBar _tabs;
    private readonly Node skillsPanel;
    private readonly Node inventoryPanel;
    private readonly Node settingsPanel;
    /// <summary>
    /// The column inside skillsPanel. Skill rows are destroyed and added here, while the scroll
    /// area around it stays.
    /// </summary>
    private readonly Column skillsTransform;
    private readonly UIInventoryGroup powerUpsGroup;
    private readonly UIInventoryGroup collectableItemsGroup;
    private readonly SettingsSlider soundSlider;
    private readonly SettingsSlider replicaSlider;
    private readonly Dropdown langDropdown;
    private readonly LocalizedText userIdText;
    private readonly LocalizedText usernicknameText;
    private readonly LocalizedText clientVersionText;
    private readonly SimpleButton logInToGPButton;

    public UIPersonalWindow()
    {
        // The slider lambdas read Settings when pressed, not when the page is built, so each press
        // asks for the opposite of the setting as it stands then. The out fields are assigned
        // while the arguments are evaluated, which is why all of them are set once this one call
        // returns.
        Body(
            Kit.Row(
                Kit.Portrait(150, Kit.Plate(Theme.Slot), Kit.Icon("page_profile", 118)),
                Kit.Column(
                    Kit.Text(TextStyle.Title).Fitted(780, 76).Aligned(Anchor.Left).Set(name => name.ReadsTags = false)
                        .As(out usernicknameText),
                    Kit.Row(Fact("profile_id", out userIdText), Fact("profile_version", out clientVersionText)).Spaced(44))
                    .Spaced(0).Packed(Anchor.Left))
                .Sized(Kit.PageWidth, 160).Packed(Anchor.Left).Padded(new Insets(16, 0)),
            _tabs = new TabBar(SetTab,
                (MenuTab.Skills, "profile_skills"),
                (MenuTab.Inventory, "profile_inventory"),
                (MenuTab.Settings, "profile_settings")),
            skillsPanel = Panel(new Column(12).As(out skillsTransform)),
            inventoryPanel = Panel(Kit.Column(
                powerUpsGroup = new UIInventoryGroup("inventory_power_ups", "inventory_no_power_ups"),
                collectableItemsGroup = new UIInventoryGroup("inventory_collectables", "inventory_no_collectables"))),
            settingsPanel = Panel(new Column(16).With(
                Setting(Glyph.Sound, "settings_sound",
                    new SettingsSlider(() => OnSoundMute(!Settings.IsSoundOn)).Named("sound").As(out soundSlider)),
                Setting(Glyph.Chat, "settings_voices",
                    new SettingsSlider(() => OnReplicasMute(!Settings.IsReplicasOn)).Named("voices").As(out replicaSlider),
                    hint: "settings_voices_hint"),
                Setting(Glyph.Globe, "settings_language", Kit.Dropdown().Named("language").As(out langDropdown)),
                Setting(Glyph.Person, "settings_account",
                    Action("log_in_to_gp", OnLinkGPButtonClick, Tone.Green).As(out logInToGPButton)),
                Setting(Glyph.Heart, "settings_feedback", Action("settings_write", OnFeedbackButtonClick, Tone.Violet)),
                Kit.Gap(40),
                Kit.Primary("settings_reset", OnResetProgressButtonClick).Sized(WideButton, Kit.ButtonHeight))));
    }

    /// <summary>
    /// Only the width is fixed. The height is passed as 0 and left to Flexible.
    /// </summary>
    private static ScrollArea Panel(LayoutNode content) => Kit.Scroll(content).Sized(Kit.PageWidth, 0).Flexible();

    /// <summary>
    /// The label comes from a localization key, but the value caption gets none: it is handed out
    /// so that the window can write plain text such as an id or version into it.
    /// </summary>
    private static Row Fact(string key, out LocalizedText value) =>
        new Row(12).With(Kit.Caption(key), Kit.Caption().Colored(Theme.Gold).As(out value));

    /// <summary>
    /// The method shares its name with the delegate type. In the parameter list a type is expected,
    /// so Action there still means the delegate.
    /// </summary>
    private static SimpleButton Action(string key, Action onClick, Tone tone) => Kit.Button(key, onClick, tone).Sized(420, 110);

    // A hint says what a switch changes where its name alone would not: the voices are murmurs, not recorded speech.
    private static Row Setting(Glyph glyph, string key, Node control, string? hint = null) =>
        Kit.Card(Kit.PageWidth, 176,
            new Node().Sized(112).With(Kit.Plate(Theme.Slot), Kit.Sign(glyph, 66).Colored(Theme.Gold)),
            hint == null
                ? Kit.Text(TextStyle.Strong, key).Fitted(0, 110).Aligned(Anchor.Left).Flexible()
                : new Column(4).With(
                    Kit.Text(TextStyle.Strong, key).Fitted(540, 70).Aligned(Anchor.Left),
                    Kit.Caption(hint).Fitted(540, 56).Aligned(Anchor.Left)).Packed(Anchor.Left).Flexible(),
            control);
}
