namespace Velmire;

/// <summary>An image that shows the sprite of a resource id, provided that its package is there when it is first shown.</summary>
public sealed class ResourceRequester(string resourceID) : Image
{
    protected override void OnCreated()
    {
        if (Entry.Resources.GetBaseResource<BaseResourceData>(resourceID) is { } record
            && (string.IsNullOrEmpty(record.Bundle) || Entry.Bundles.GetLoadProgress(record.Bundle) == 1))
            Sprite = Entry.Resources.GetResource<Sprite>(resourceID);
    }
}
