namespace Velmire.Map;

/// <summary>Where things stand on a map's picture, measured from its centre with y up.</summary>
public sealed class MapLayout : IAsset<MapLayout>
{
    public float Width;
    public float Height;
    public List<Place> Places = [];

    public static MapLayout Decode(string name, byte[] bytes, IAssetSource source) => JsonAsset.Read<MapLayout>(name, bytes);

    /// <param name="Id">A zone's id in decimal, or the name of something else that stands on the map.</param>
    public sealed record Place(string Id, string Sprite, float X, float Y);
}
