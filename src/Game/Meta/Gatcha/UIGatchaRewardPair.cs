/*
 * Lays an item's icon and its localised title side by side on a pill-shaped plate.
 */
namespace Velmire;

/// <summary>An item's icon with its title.</summary>
public sealed class UIGatchaRewardPair : Row
{
    public UIGatchaRewardPair(ItemStaticData info) : base(16)
    {
        this.Padded(new Insets(36, 14))
            .With(Kit.Plate(Theme.Pill), Kit.Icon(info.IconResourceId, 64), Kit.Text(TextStyle.Heading, info.TitleKey));
    }
}
