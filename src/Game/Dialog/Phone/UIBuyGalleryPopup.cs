/*
 * Fills a scrolling list with one row per gallery slot from the player's test group data. A tap on
 * a price runs Choose, which stores the pack and confirms the popup; no money is taken here.
 */
namespace Velmire;

/// <summary>Lists the packs of gallery places. <see cref="GalleryPurchase"/> opens it and charges for the chosen one.</summary>
public sealed class UIBuyGalleryPopup : UIBasePopup<BuyPopupInfo>
{
    private const string BUY_PHOTOS_KEY = "buy_photos_place";
    private const float TallestList = 860;

    private readonly LocalizedText title;
    private readonly Column items;
    private readonly ScrollArea list;

    public UIBuyGalleryPopup()
    {
        Add(Kit.Dialog(out title, OnCancel,
            Kit.Spotlight(220, Kit.Icon("gallery_places", 240)),
            Kit.Paragraph(BUY_PHOTOS_KEY),
            Kit.Scroll(Kit.Column().Spaced(16).As(out items)).As(out list)).ClosedByShadow());
    }

    /// <summary>
    /// Null until a pack is chosen, so it stays null when the popup is cancelled.
    /// </summary>
    public UIBuyGalleryElement.BuyGalleryData? SelectedData { get; private set; }

    protected override void OnInit()
    {
        title.SetLocalizationKey(info.TitleKey);
        foreach (var slot in Entry.Content.Profile.abGroupData.GallerySlots.Values)
            items.Add(new UIBuyGalleryElement(new(slot.Cost, slot.Currency, slot.ExpandSize), Choose));
        // The column's height is read next, so the rows have to be laid out first. Short lists
        // shrink the popup and longer ones scroll within 860.
        items.Layout();
        list.Sized(Kit.DialogWidth, MathF.Min(items.Height, TallestList));
    }

    private void Choose(UIBuyGalleryElement.BuyGalleryData pack)
    {
        // Stored before confirming, so that whoever handles the confirmation can read it.
        SelectedData = pack;
        OnConfirm();
    }
}
