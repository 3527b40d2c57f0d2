namespace Velmire.UI;

/// <summary>A strip of tabs of equal width, one of them selected.</summary>
public sealed class TabBar : Row
{
    public const float BarHeight = 108;

    /// <param name="onSelect">Runs at a tap on a tab other than the selected one; it should call <see cref="Select"/>.</param>
    public TabBar(Action<MenuTab> onSelect, params IEnumerable<(MenuTab Tab, string Key)> tabs) : base(6)
    {
        (Padding, Size) = (10, new Vector2(Kit.PageWidth, BarHeight));
        Add(Kit.Plate(Theme.Pill));
        Buttons = [.. tabs.Select(tab => Add(new UITabButton(tab.Tab, tab.Key).Sized(0, BarHeight - 20).Flexible()))];
        foreach (var button in Buttons)
        {
            button.Initialize((state, _) =>
            {
                if (state == ButtonState.INACTIVE)
                    onSelect(button.Type);
            });
        }
    }

    public IReadOnlyList<UITabButton> Buttons { get; }

    public MenuTab Current { get; private set; }

    public UITabButton this[MenuTab tab] => Buttons.First(button => button.Type == tab);

    public bool Has(MenuTab tab) => Buttons.Any(button => button.Type == tab);

    /// <summary>Shows a tab as the selected one. A disabled tab stays disabled.</summary>
    public void Select(MenuTab tab)
    {
        Current = tab;
        foreach (var button in Buttons.Where(button => button.Type == tab || button.State != ButtonState.DISABLED))
            button.SetState(button.Type == tab ? ButtonState.ACTIVE : ButtonState.INACTIVE);
    }
}
