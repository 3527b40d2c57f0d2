/*
 * Maps a kind of prize to its icon, whose id also names the node, and on a tap hands the kind and
 * its own WorldPosition to the tooltips.
 */
namespace Velmire;

/// <summary>The icon of one kind of prize. A tap lists the prizes of that kind.</summary>
public sealed class UIGatchaRewardGroupElement : UIButtonBase
{
    private const string POWER_UPS_ICON = "gatcha_group_power_ups";
    private const string GIRL_ICON = "gatcha_group_girl";
    private const string PHOTO_ICON = "gatcha_group_photo";
    private const string OUTFIT_ICON = "gatcha_group_outfit";
    private const string ANIMATED_PHOTO_ICON = "gatcha_group_animation";

    public UIGatchaRewardGroupElement(GatchaRewardType type)
    {
        Type = type;
        // Animation takes the default arm. A kind added to the enum would also get that icon until
        // it has an arm here.
        var iconId = type switch
        {
            GatchaRewardType.Item => POWER_UPS_ICON,
            GatchaRewardType.Girl => GIRL_ICON,
            GatchaRewardType.Photo => PHOTO_ICON,
            GatchaRewardType.Outfit => OUTFIT_ICON,
            _ => ANIMATED_PHOTO_ICON,
        };
        this.Named(iconId).Sized(150).With(Kit.Plate(Theme.Slot), Kit.Icon(iconId, 120));
    }

    public GatchaRewardType Type { get; }

    public override void OnClick() => Entry.Tooltips.ShowGatchaGroupTooltip(Type, WorldPosition);
}
