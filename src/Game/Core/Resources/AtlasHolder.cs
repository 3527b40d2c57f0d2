namespace Velmire;

/// <summary>Finds a sprite by its name in the first of its atlases that has one.</summary>
public sealed class AtlasHolder(params SpriteAtlas[] atlases)
{
    public bool ContainsSprite(string name) => Find(name) != null;

    public Sprite? RequestImage(string name)
    {
        var sprite = Find(name);
        if (sprite == null)
            Log.Error($"Can't find sprite: {name}");
        return sprite;
    }

    private Sprite? Find(string name) => atlases.Select(atlas => atlas.GetSprite(name)).FirstOrDefault(sprite => sprite != null);
}
