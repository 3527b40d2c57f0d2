/*
 * Holds the resource records decoded from JSON and flattens them into one sequence for
 * ResourceManager, which registers them by id. Records gathers the grouped lists first and the
 * plain ones after them, then drops the gaps. The order matters, since a later record replaces an
 * earlier one with the same id.
 */
namespace Velmire.Data;

/// <summary>The resource records that the packer writes, once for the built-in assets and once for the packages.</summary>
public sealed class ResourceDatabase : IAsset<ResourceDatabase>
{
    public List<BaseResourcesGroups>? BaseResources;
    public List<SoundsDataListWrapper>? SoundsGroups;
    public List<GirlResourceData>? Girls;
    public List<CrosspromoResourceData>? Crosspromos;
    public List<BaseResourceData?>? Items;
    public List<BaseResourceData?>? Gems;
    public List<BaseResourceData?>? Events;
    public List<BaseResourceData?>? DungeonEvent;
    public List<BaseResourceData?>? Promos;
    public List<VisualEffectResourceData?>? VisualEffects;

    public static ResourceDatabase Decode(string name, byte[] bytes, IAssetSource source) =>
        JsonAsset.Read<ResourceDatabase>(name, bytes);

    /// <summary>Every record, in the order of registration: of two with one id, the later holds.</summary>
    public IEnumerable<BaseResourceData> Records()
    {
        // A list missing from the JSON is null and is treated as empty. An id found both in Girls
        // and in Promos ends up with the Promos record, because that list comes later.
        IEnumerable<BaseResourceData?>?[] lists =
        [
            .. (BaseResources ?? []).Select(group => group.Resources),
            .. (SoundsGroups ?? []).Select(group => group.SoundResources),
            .. (Girls ?? []).Select(girl => girl.Records()),
            .. (Crosspromos ?? []).Select(promo => new[] { promo.GameResource, promo.IconResource, promo.PhotoResource }),
            Items, Gems, Events, DungeonEvent, Promos, VisualEffects,
        ];
        // OfType also filters out null entries, so each record handed on can be read without a
        // check.
        return lists.SelectMany(list => list ?? []).OfType<BaseResourceData>();
    }

    public sealed class BaseResourcesGroups
    {
        public List<BaseResourceData?>? Resources;
    }

    public sealed class SoundsDataListWrapper
    {
        public List<SoundResourceData?>? SoundResources;
    }
}

public sealed class GirlResourceData
{
    public BaseResourceData? Icon;
    public BaseResourceData? MapIcon;
    public BaseResourceData? MatchSprite;
    public List<BaseResourceData?>? Templates;
    public List<BaseResourceData?>? Gifts;
    public List<BaseResourceData?>? DressedGifts;
    public List<BaseResourceData?>? Photos;

    /// <summary>
    /// Single records may be null here, since ResourceDatabase.Records removes them. A template
    /// comes last and so wins over a photo with the same id.
    /// </summary>
    public IEnumerable<BaseResourceData?> Records() =>
        [MapIcon, Icon, MatchSprite, .. Gifts ?? [], .. DressedGifts ?? [], .. Photos ?? [], .. Templates ?? []];
}

/// <summary>
/// Any of the three may be null; they are registered in the order game, icon, photo.
/// </summary>
public sealed class CrosspromoResourceData
{
    public BaseResourceData? GameResource;
    public BaseResourceData? IconResource;
    public BaseResourceData? PhotoResource;
}
