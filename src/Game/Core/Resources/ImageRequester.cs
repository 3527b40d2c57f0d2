namespace Velmire;

/// <summary>An image that takes its sprite from a holder's atlases when it is first shown.</summary>
public sealed class ImageRequester : Image
{
    private AtlasHolder? m_AtlasHolder;
    private string m_SpriteName = "";

    public void Init(AtlasHolder holder, string sprite) => (m_AtlasHolder, m_SpriteName) = (holder, sprite);

    protected override void OnCreated()
    {
        if (m_SpriteName.Length > 0)
            Sprite = m_AtlasHolder?.RequestImage(m_SpriteName);
    }
}
