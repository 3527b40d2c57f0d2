namespace Velmire;

public sealed class UICashIncomeTooltip : RisingTooltip
{
    public UICashIncomeTooltip(string value, Sprite? sprite, float duration) : base(duration)
    {
        (Scale, Padding) = (Vector2.Zero, new Insets(44, 14));

        // Energy comes back by itself, at any moment, so its notice keeps out of the way of what is being read.
        if (sprite?.Name == StaticConsts.ENERGY_RES_ID)
            Position = new Vector2(-390, 480);
        Add(new Image(sprite).Sized(92)).Active = sprite != null;
        Add(Kit.Text(TextStyle.Number)).text = value;
    }
}
