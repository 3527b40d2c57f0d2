namespace Velmire;

/// <summary>An item that something asks for, with how many the player has and needs. A tap tells where it drops.</summary>
public sealed class UIItemToUnlockElementNew : SimpleButton
{
    private readonly Image itemIcon;
    private readonly Image itemCountBg;
    private readonly LocalizedText itemCountText;
    private readonly Image handedIn;
    private ItemToUnlock info = null!;

    public UIItemToUnlockElementNew()
    {
        callback = () => ItemTooltip.Show(Item, this);
        this.Sized(180, 216).With(
            new Image(Theme.Slot).Sized(180).Dock(Anchor.Top).With(Kit.Icon(null, 136).At(0, 8).As(out itemIcon)),
            new Image().Sized(156, 64).Dock(Anchor.Bottom).As(out itemCountBg)
                .With(Kit.Text(TextStyle.Tab).Fitted().Fill(12, 4, 12, 4).As(out itemCountText)),
            new Image(Theme.Round(Tone.Green)).Sized(64).Pin(Anchor.TopRight, -16, -16).As(out handedIn)
                .With(Kit.Sign(Glyph.Check, 36).At(0, 3)));
    }

    private ItemStaticData Item =>
        Entry.Content.FindItem(info.ItemsId) ?? throw new InvalidOperationException("Item cannot be null!");

    /// <returns>How many are still missing.</returns>
    public int Init(ItemToUnlock itemToUnlock)
    {
        (info, Name) = (itemToUnlock, $"needed_{itemToUnlock.ItemsId}");
        return Refresh();
    }

    /// <returns>How many are still missing: none, once the items have been handed in.</returns>
    public int Refresh()
    {
        var owned = info.Unlocked ? info.Count : Item.Count;
        itemIcon.Sprite = Kit.Sprite(Item.IconResourceId);
        itemCountText.text = $"{owned}/{info.Count}";
        itemCountBg.Sprite = Kit.Sprite(owned < info.Count ? "back_unlock_element_not_enough" : "back_unlock_element_enough");
        handedIn.Active = info.Unlocked;
        return Math.Max(0, info.Count - owned);
    }

    public bool CompareInfo(ItemToUnlock itemToUnlock) => info.ItemsId == itemToUnlock.ItemsId;

    public void SetCountState(bool isShown) => itemCountBg.Active = isShown;
}
