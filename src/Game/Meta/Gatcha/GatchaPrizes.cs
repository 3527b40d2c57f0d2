/*
 * Resolves a gatcha prize, whose Parameter is an id with a different meaning for each Type, into a
 * girl, outfit, photo or item. From that it answers whether the player has the prize, what to call
 * it and which popup to open. GirlOf and OutfitOf do the look-ups that the other methods share,
 * and a look-up that finds nothing ends as false, no text or no popup. Nothing is cached, so an
 * answer reflects the content at the time of the call.
 */
namespace Velmire;

/// <summary>What the gatcha's prizes stand for in the game database, and the popups of those that deserve one.</summary>
public static class GatchaPrizes
{
    private const int OverGatcha = 260;

    /// <summary>The prizes of a kind that the player is told about.</summary>
    public static IEnumerable<GatchaRewardInfo> Listed(GatchaRewardType type) =>
        Entry.Content.GatchaRewards.Where(prize => prize.Type == type && !prize.IsTest);

    /// <summary>
    /// Items end in the default arm, so they are never reported as owned. A record that is missing
    /// from the content fails its pattern and gives false as well.
    /// </summary>
    public static bool CheckRewardGained(GatchaRewardInfo prize) => prize.Type switch
    {
        GatchaRewardType.Girl => Entry.Content.FindGirl(prize.Parameter) is { State: not GirlState.Locked },
        GatchaRewardType.Outfit => OutfitOf(prize) is { IsAvailable: true },
        GatchaRewardType.Photo or GatchaRewardType.Animation => Entry.Content.FindPhoto(prize.Parameter) is { IsOpen: true },
        _ => false,
    };

    /// <summary>The girl who is the prize, wears it or sends it.</summary>
    public static CharacterStaticData? GirlOf(GatchaRewardInfo prize) => prize.Type switch
    {
        GatchaRewardType.Girl => Entry.Content.FindGirl(prize.Parameter),
        GatchaRewardType.Outfit => Entry.Content.Girls.Find(girl => girl.Outfits.Exists(outfit => outfit.Id == prize.Parameter)),
        GatchaRewardType.Photo or GatchaRewardType.Animation => Entry.Content.FindPhotoSender(prize.Parameter),
        _ => null,
    };

    /// <summary>Null for a prize that the content does not hold.</summary>
    public static string? Describe(GatchaRewardInfo prize)
    {
        // A missing name has a different effect per type: a girl or an outfit then has no
        // description, while a photo falls back to its plain text.
        var name = GirlOf(prize) is { } girl ? Entry.Locale.Get(girl.Name) : null;
        return prize.Type switch
        {
            GatchaRewardType.Item when Entry.Content.FindItem(prize.Parameter) is { } item => Entry.Locale.Get(item.TitleKey),
            GatchaRewardType.Girl => name,
            GatchaRewardType.Outfit when name != null => Entry.Locale.Format("outfit_for", name),
            GatchaRewardType.Photo => DescribePhoto("photo_for", "photo"),
            GatchaRewardType.Animation => DescribePhoto("animated_photo_for", "animated_photo"),
            _ => null,
        };

        // The message decides whether there is any text, and the sender only decides which: a
        // known message without a known sender uses plainKey.
        string? DescribePhoto(string namedKey, string plainKey) => Entry.Content.FindPhotoMessage(prize.Parameter) == null
            ? null
            : Entry.Locale.Format(name == null ? plainKey : namedKey, name);
    }

    /// <summary>
    /// For photos and animations the photoId argument is used in place of the prize's Parameter.
    /// Items match no case, so they open nothing.
    /// </summary>
    public static void CheckGatchaReward(GatchaRewardInfo prize, int? photoId)
    {
        switch (prize.Type)
        {
            case GatchaRewardType.Girl when GirlOf(prize) is { } girl:
                PrizePopups.Introduce(girl, OverGatcha);
                break;
            case GatchaRewardType.Outfit:
                OfferViewer(new() { type = NewPhotoPopupType.outfit, girl = GirlOf(prize), outfitData = OutfitOf(prize) });
                break;
            case GatchaRewardType.Photo or GatchaRewardType.Animation:
                OfferViewer(new()
                {
                    type = NewPhotoPopupType.newPhoto,
                    girl = Entry.Content.FindPhotoSender(photoId),
                    photoData = Entry.Content.FindPhoto(photoId),
                    buySlotsAction = GalleryPurchase.Offer,
                });
                break;
        }
    }

    private static void OfferViewer(NewPhotoPopupData data)
    {
        // Skips the viewer silently when the girl is unknown or her bundles are not fully loaded.
        if (data.girl != null && Entry.Bundles.IsCharacterFullLoaded(data.girl.Id))
            PrizePopups.OfferViewer(data, order: OverGatcha);
    }

    /// <summary>
    /// Meant for outfit prizes. For a Girl prize GirlOf would succeed too, and a girl's id would
    /// then be compared with outfit ids.
    /// </summary>
    private static GirlOutfitInfo? OutfitOf(GatchaRewardInfo prize) =>
        GirlOf(prize)?.Outfits.Find(outfit => outfit.Id == prize.Parameter);
}
