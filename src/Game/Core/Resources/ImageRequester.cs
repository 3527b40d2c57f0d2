namespace Velmire;

/// <summary>An image that takes its sprite from a holder's atlases when it is first shown.</summary>
public sealed class ImageRequester : Image
{
    private AtlasHolder? atlasHolder;
    private string spriteName = "";

    public void Init(AtlasHolder holder, string sprite) => (atlasHolder, spriteName) = (holder, sprite);

    protected override void OnCreated()
    {
        if (spriteName.Length > 0)
            Sprite = atlasHolder?.RequestImage(spriteName);
    }
}
