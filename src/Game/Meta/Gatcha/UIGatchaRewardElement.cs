namespace Velmire;

/// <summary>A prize cell for a number of one item. A tap tells what it is.</summary>
public sealed class UIGatchaRewardElement : UIButtonBase
{
    private const float PressedScale = 0.8f;

    private readonly ItemStaticData item;

    public UIGatchaRewardElement(ItemStaticData item, int count)
    {
        this.item = item;
        this.Sized(190).With(
            Kit.Plate(Theme.Slot),
            Kit.Icon(item.IconResourceId, 130).At(0, 12),
            Kit.Plate(Theme.Frame),
            Kit.Text(TextStyle.Count).Fitted().DockBottom(50, 10, 12).Set(label => label.text = $"{count}"));
    }

    /// <summary>Fades in, shrinking a little and springing back.</summary>
    public void Show(float timeToShow)
    {
        var third = timeToShow / 3;
        this.FadeTo(1, timeToShow / 2);
        this.ScaleTo(PressedScale, third);
        this.Delay(2 * third, () => this.ScaleTo(1, third));
    }

    public void Hide(float timeToHide) => this.FadeTo(0, timeToHide);

    public override void OnClick() => Entry.Tooltips.ShowTooltip(Entry.Locale.Get(item.TitleKey), this);
}
