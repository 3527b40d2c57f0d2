namespace Velmire.UI;

/// <summary>One line of an offer: what it is and how many. Taps go through to the offer.</summary>
public class UIShopItem : Node
{
    public const float Side = 150;

    public UIShopItem(string iconResourceId, int count) : this(iconResourceId, $"x {count}") { }

    protected UIShopItem(string iconResourceId, string count)
    {
        this.Sized(Side).With(
            Kit.Plate(Theme.Slot),
            Kit.Icon(iconResourceId, 104).At(0, 12),
            Kit.Text(TextStyle.Count).Fitted().DockBottom(50, 4, 6).Set(label => label.text = count));
    }
}

/// <summary>The same for a sale, whose large numbers leave no room for the gap.</summary>
public sealed class UISaleShopItem(string iconResourceId, int count) : UIShopItem(iconResourceId, $"x{count}");
