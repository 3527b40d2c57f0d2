/*
 * Decodes the names in the file and loads each named asset at once, so Instantiate only has to
 * build a view from what is already held. A rig wins over a picture, and with neither there is no
 * view.
 */
namespace Velmire;

/// <summary>A .girl.json file. It names a rig or a picture with its gift overlays, which decides the kind of view.</summary>
public sealed class GirlTemplate : IAsset<GirlTemplate>
{
    private SkeletonData? rig;
    private Sprite[] gifts = [];

    public Sprite? Picture { get; private init; }

    public static GirlTemplate Decode(string name, byte[] bytes, IAssetSource source)
    {
        var file = JsonAsset.Read<Names>(name, bytes);
        return new GirlTemplate
        {
            rig = file.Rig == null ? null : Load<SkeletonData>(file.Rig),
            Picture = file.Picture == null ? null : Load<Sprite>(file.Picture),
            gifts = [.. (file.Gifts ?? []).Select(Load<Sprite>)],
        };

        // A name that is given but cannot be loaded fails the whole template, unlike a name that
        // is left out.
        T Load<T>(string asset) where T : class, IAsset<T> =>
            source.Load<T>(asset) ?? throw new InvalidDataException($"The view {name} lacks {asset}.");
    }

    public UICharacter? Instantiate(CharacterStaticData girl) =>
        rig != null ? new UISkeletalCharacter(rig)
        : Picture != null ? new UIStaticCharacter(Picture, Overlays(girl))
        : null;

    /// <summary>
    /// An overlay named "ring" pairs with the gift whose icon is "ring_icon". Gifts and overlays
    /// without a partner are dropped.
    /// </summary>
    private GirlGiftsData Overlays(CharacterStaticData girl) => new([.. girl.Gifts.Join(
        gifts, gift => gift.IconResourceId, overlay => overlay.Name + "_icon",
        (gift, overlay) => new GirlGiftsData.GirlGiftData(gift.Id, new Image(overlay)))]);

    private sealed record Names(string? Rig, string? Picture, string[]? Gifts);
}
