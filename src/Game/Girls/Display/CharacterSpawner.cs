namespace Velmire;

/// <summary>The place in a screen where a woman stands; see <see cref="UICharacter"/> for her frame.</summary>
public sealed class CharacterSpawner : Node
{
    public static OutfitType CurrentOutfitOf(CharacterStaticData girl) => girl.CurrentOutfit?.Type ?? OutfitType.Standart;

    public static string GetResourceId(CharacterStaticData data, OutfitType outfitType) => (data.Game, outfitType) switch
    {
        (GameType.Umbrax, _) => $"girl_{data.Id}",
        (not (GameType.Quillan or GameType.Qx), _) => throw new ArgumentException($"Unknown world {data.Game}.", nameof(data)),
        (_, OutfitType.Standart) => $"girl_{data.Id}_full_standart",
        (_, OutfitType.ForAffection) => $"girl_{data.Id}_full_affection",
        (_, OutfitType.Beach) => $"girl_{data.Id}_full_beach",
        _ => throw new ArgumentException($"Unknown outfit {outfitType}.", nameof(outfitType)),
    };

    /// <summary>Adds a view that the caller owns, or returns null when her art is not there. A skeletal one needs Init.</summary>
    public UICharacter? SpawnCharacter(CharacterStaticData data, bool useCurrentOutfit, OutfitType outfitType)
    {
        var id = GetResourceId(data, useCurrentOutfit ? CurrentOutfitOf(data) : outfitType);
        return Entry.Resources.GetResource<GirlTemplate>(id)?.Instantiate(data) is { } view ? Add(view) : null;
    }

    /// <summary>Replaces whoever stood here with a woman who is dressed, wears her gifts and, if she can, breathes.</summary>
    /// <param name="outfit">Her current one when none is given.</param>
    public UICharacter? Present(CharacterStaticData girl, OutfitType? outfit = null, float scale = 1)
    {
        DestroyChildren();
        var worn = outfit ?? CurrentOutfitOf(girl);
        var view = SpawnCharacter(girl, useCurrentOutfit: false, worn)?.Scaled(scale);
        if (view is UISkeletalCharacter skeletal)
            skeletal.Init(new() { Girl = girl, Outfit = worn, ScaleModifier = scale, StartIdleAnimation = true });
        // An outfit she does not have yet may be shown as a silhouette, and gifts would shine on it.
        else if (view is UIStaticCharacter still && girl.Outfits.Exists(known => known.Type == worn && known.IsAvailable))
            still.Gifts.Init(UICharacter.GiftsWorn(girl, worn));
        return view;
    }
}
