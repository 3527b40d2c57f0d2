namespace Velmire.UI;

/// <summary>One line of an offer: what it is and how many. Taps go through to the offer.</summary>
public sealed class UIShopItem : Node
{
    public const float Side = 150;

    public UIShopItem(string iconResourceId, int count)
    {
        this.Sized(Side).With(
            Kit.Plate(Theme.Slot),
            Kit.Icon(iconResourceId, 104).At(0, 12),
            Kit.Text(TextStyle.Count).Fitted().DockBottom(50, 4, 6).Set(label => label.text = $"x{count}"));
    }
}
