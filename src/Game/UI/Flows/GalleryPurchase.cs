using BuyGalleryData = Velmire.UI.UIBuyGalleryElement.BuyGalleryData;

namespace Velmire.UI;

/// <summary>Sells more places in the photo gallery, wherever they are offered.</summary>
public static class GalleryPurchase
{
    private const int OfferWeight = 3;

    /// <summary>The player asks for more places, or has run into a locked photo.</summary>
    public static void Offer()
    {
        // Asked for from the photo viewer, a lighter popup would wait unseen behind it.
        var weight = Math.Max(OfferWeight, Entry.Popups.MaxPopupWeight() + 1);
        Show("resize_photogallery_description", 0, weight, shopWeight: weight + 1, bought: null, gaveUp: null);
    }

    /// <summary>Offers places again and again until every photo that the player owns has one.</summary>
    /// <param name="hasRoom">Runs at once when they all fit.</param>
    /// <param name="gaveUp">Runs when the player leaves the offer or the shop instead.</param>
    /// <param name="countCrosspromo">Whether photos from other games need a place too.</param>
    public static void RequireRoom(Action hasRoom, Action? gaveUp = null, bool countCrosspromo = false)
    {
        var owned = Entry.Content.Photos.Count(photo => photo.IsOpen && (countCrosspromo || photo.Type != PhotoType.Crosspromo));
        var missing = owned - Entry.Profile.MainData.PhotoMaxCount;
        if (missing <= 0)
        {
            hasRoom();
            return;
        }

        Show("resize_photogallery_with_count_description", missing, weight: 1, shopWeight: 1,
            () => RequireRoom(hasRoom, gaveUp, countCrosspromo), gaveUp);
    }

    private static void Show(string descriptionKey, int count, int weight, int shopWeight, Action? bought, Action? gaveUp)
    {
        var info = new BuyPopupInfo
        {
            TitleKey = "resize_photogallery",
            DescriptionKey = descriptionKey,
            Cost = Entry.Content.Consts.PhotoGalleryResizeCost,
            Count = count,
            Currency = CurrencyType.Hard,
        };
        Entry.Popups.ShowPopup(UIpopupType.BuyGalleryPopup, info, weight, OnChosen, _ => gaveUp?.Invoke());

        void OnChosen(UIBasePopup popup)
        {
            if (((UIBuyGalleryPopup)popup).SelectedData is { type: CurrencyType.Hard or CurrencyType.Soft } pack)
                Shortfall.Require(pack.type, pack.price, () => Buy(pack, bought), shopWeight, gaveUp);
            else
                gaveUp?.Invoke();
        }
    }

    private static void Buy(BuyGalleryData pack, Action? bought)
    {
        Log.Info($"Gallery buy size: {pack.price} / {pack.type}");
        Entry.Server.UpdateGallerySize(pack.size);
        Entry.Content.BuyPhoneMemory(pack.size);
        Wallet.Take(pack.type, pack.price);
        Wallet.ReportSpent(pack.type, pack.price);
        Entry.Quests.UpdateQuestProgress(QuestGoalType.ResizeGallery, 1);
        bought?.Invoke();
        Wallet.ShowSpent(pack.type, pack.price);
    }
}
