/*
 * Builds the row of page buttons and keeps at most one highlighted. Tapping an inactive button
 * only calls navigate; the highlight moves when Highlight is called. Until then all buttons are
 * inactive.
 */
namespace Velmire.UI;

/// <summary>The five page buttons with their badges.</summary>
public sealed class MenuBar : Row
{
    public const float BarHeight = 184;

    /// <summary>How far the raised page's card stands out above the bar, with room to spare.</summary>
    public const float Overhang = 40;

    private readonly List<UIMenuButton> menuButtons = [];
    private UIMenuButton? currentPressedButton;

    public MenuBar(Action<MenuButtonType> navigate) : base(4)
    {
        this.DockBottom(BarHeight).Padded(new Insets(10, 0)).Blocking().With(
            Kit.Plate(Theme.Band),
            Kit.Plate(Theme.Trim).DockTop(6).Floating(),
            Button(MenuButtonType.Quest, "page_quests", "menu_quests", ActivityType.NewQuest),
            Button(MenuButtonType.Phone, "page_phone", "menu_phone", ActivityType.NewMessage | ActivityType.NewPhoto)
                .TappedIn(TutorialStageType.Map0),
            Button(MenuButtonType.Map, "page_map", "menu_map", null).TappedIn(TutorialStageType.ChangeMap0),
            Button(MenuButtonType.Profile, "page_profile", "menu_profile", null).TappedIn(TutorialStageType.Map1),
            Button(MenuButtonType.Shop, "page_shop", "menu_shop", ActivityType.NewShopItems));

        UIMenuButton Button(MenuButtonType page, string iconId, string key, ActivityType? news)
        {
            // Zero width plus Flexible makes the buttons share the row's width.
            var button = new UIMenuButton(page, iconId, key).Sized(0, BarHeight).Flexible();
            // Null news means no badge; Phone joins two flags, so one badge serves both.
            if (news is { } type)
                button.Add(new UIActivityElement(type).At(-42, -34));
            button.SetState(ButtonState.INACTIVE);
            button.Initialize((state, _) =>
            {
                if (state == ButtonState.INACTIVE)
                    navigate(page);
            });
            menuButtons.Add(button);
            return button;
        }
    }

    /// <summary>
    /// Throws if no button has that page.
    /// </summary>
    public UIMenuButton this[MenuButtonType page] => menuButtons.First(button => button.Type == page);

    public void Highlight(MenuButtonType page)
    {
        // The old button must be reset first: when the same page is highlighted twice, both
        // variables hold one button, and the reverse order would leave it INACTIVE.
        currentPressedButton?.SetState(ButtonState.INACTIVE);
        currentPressedButton = this[page];
        currentPressedButton.SetState(ButtonState.ACTIVE);
    }
}
