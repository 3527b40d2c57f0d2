/*
 * Shows one needed item as owned out of needed, such as 2/5, over a button that passes the item to
 * the caller's callback; what unlocking means is left to the caller.
 */
namespace Velmire;

/// <summary>A needed item that is handed in by a button of its own.</summary>
public sealed class UIItemToUnlockElement : Column
{
    private readonly Amount count;
    private readonly SimpleButton unlockButton;

    public UIItemToUnlockElement() : base(Kit.Spacing) =>
        this.With(new Amount(TextStyle.Number).As(out count), Kit.Primary(null).As(out unlockButton));

    public void Init(ItemToUnlock info, Action<ItemToUnlock> callback)
    {
        // When the item is not found the count keeps what it showed, but the button below is still
        // set up.
        if (Entry.Content.FindItem(info.ItemsId) is { } item)
            count.Show(item.IconResourceId, $"{item.Count}/{info.Count}");
        unlockButton.interactable = !info.Unlocked;
        unlockButton.Text!.SetLocalizationKey(info.Unlocked ? "unlocked" : "unlock");
        unlockButton.Initialize(() => callback(info));
    }
}
