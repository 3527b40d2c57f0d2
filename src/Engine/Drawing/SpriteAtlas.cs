namespace Velmire.Engine;

/// <summary>A named set of sprites: a JSON list of the files beside it. Vector pictures need no packing into one sheet.</summary>
public sealed class SpriteAtlas(IReadOnlyDictionary<string, Sprite> sprites) : IAsset<SpriteAtlas>
{
    public static SpriteAtlas Decode(string name, byte[] bytes, IAssetSource source) =>
        new(JsonAsset.Read<HashSet<string>>(name, bytes).ToDictionary(
            sprite => sprite,
            sprite => source.Load<Sprite>(sprite) ?? throw new InvalidDataException($"The atlas {name} lacks {sprite}.")));

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);
}
