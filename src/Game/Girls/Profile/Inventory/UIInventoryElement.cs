namespace Velmire;

/// <summary>A cell of the inventory. A tap tells what the item is and where it is found.</summary>
public sealed class UIInventoryElement : SimpleButton
{
    public const float Side = 216;

    private readonly Image icon;
    private readonly Node countBg;
    private readonly LocalizedText countText;

    public UIInventoryElement()
    {
        this.Sized(Side).With(
            Image = Kit.Plate(Theme.Slot),
            Kit.Icon(null, 156).At(0, -8).As(out icon),
            new Node().Sized(92, 56).Dock(Anchor.TopRight, 8, 8).As(out countBg)
                .With(Kit.Plate(Theme.Pill), Kit.Text(TextStyle.Tab).Fitted().Fill(14, 4, 14, 4).As(out countText)));
    }

    /// <param name="info">Null makes it an empty cell.</param>
    public void Init(ItemStaticData? info)
    {
        icon.Active = countBg.Active = ShowsTouch = info != null;
        Name = info == null ? "empty_cell" : $"item_{info.Id}";
        callback = info == null ? null : () => ItemTooltip.Show(info, this);
        if (info == null)
            return;

        countText.text = info.Count.ToString();
        icon.Sprite = Kit.Sprite(info.IconResourceId);
    }
}
