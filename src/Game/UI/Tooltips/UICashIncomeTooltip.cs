/*
 * Shows an amount beside its icon; it starts at scale zero because the base's Show scales it up to
 * 1.
 */
namespace Velmire;

public sealed class UICashIncomeTooltip : RisingTooltip
{
    public UICashIncomeTooltip(string value, Sprite? sprite, float duration) : base(duration)
    {
        (Scale, Padding, Icon) = (Vector2.Zero, new Insets(44, 14), sprite);
        Add(new Image(sprite).Sized(92)).Active = sprite != null;
        Add(Kit.Text(TextStyle.Number)).text = value;
    }

    public Sprite? Icon { get; }
}
