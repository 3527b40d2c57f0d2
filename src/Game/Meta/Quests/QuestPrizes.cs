/*
 * Picks the popup or badge that presents a quest reward; it grants nothing itself. The quest
 * manager calls Announce for each reward after a quest is taken, and Announce branches by type,
 * doing nothing for currencies and secrets.
 */
namespace Velmire;

/// <summary>Presents the quest rewards that deserve a popup: an outfit, a girl, a photo.</summary>
internal static class QuestPrizes
{
    public static void Announce(QuestRewardInfo reward)
    {
        if (reward.Type == QuestRewardType.Item)
            AnnounceOutfit(reward.IntParameter);
        else if (reward.Type == QuestRewardType.Photo)
            GetPhotoReward(reward.IntParameter);
        else if (reward.Type == QuestRewardType.Girl && Entry.Content.FindGirl(reward.IntParameter) is { } girl)
            PrizePopups.Introduce(girl);
    }

    private static void AnnounceOutfit(int itemId)
    {
        // An unknown id gives null, which also differs from Outfit, so this one test covers a
        // missing item and an item of another kind.
        if (Entry.Content.FindItem(itemId)?.Type != ItemType.Outfit)
            return;

        Entry.Content.GetGirlAndOutfitInfoByItemId(itemId, out var outfit, out var girl);
        // Without a fully loaded character the outfit gets no popup.
        if (girl != null && Entry.Bundles.IsCharacterFullLoaded(girl.Id))
            PrizePopups.OfferViewer(new NewPhotoPopupData { type = NewPhotoPopupType.outfit, girl = girl, outfitData = outfit });
    }

    private static void GetPhotoReward(int photoId)
    {
        Entry.Activity.SetActivityItem(ActivityType.NewMessage | ActivityType.NewPhoto, 1);
        if (Entry.Content.FindPhoto(photoId) is not { } photo)
            return;

        var sender = Entry.Content.FindPhotoSender(photoId);
        var data = new NewPhotoPopupData { type = NewPhotoPopupType.newPhoto, girl = sender, photoData = photo };
        // The offer is passed on as a callback, so GalleryPurchase decides when it runs. Viewing
        // the photo changes only the NewPhoto badge raised above and leaves NewMessage alone.
        GalleryPurchase.RequireRoom(
            () => PrizePopups.OfferViewer(data, viewed: () => Entry.Activity.SetActivityItem(ActivityType.NewPhoto, -1)),
            countCrosspromo: true);
    }
}
