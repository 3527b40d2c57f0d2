namespace Velmire;

/// <summary>One map: a tall picture that scrolls between the two bars of the main menu.</summary>
public sealed class UIMapScroller : ScrollArea
{
    /// <param name="mapId">The picture's resource id. Its layout has the same id with "_layout" after it.</param>
    public UIMapScroller(MapType mapType, string mapId) : base(Kit.Backdrop(mapId).Pin(Anchor.Centre))
    {
        MapType = mapType;
        var layout = Entry.Resources.GetResource<MapLayout>(mapId + "_layout") ?? new MapLayout();
        Places = layout.Places;
        Content.Sized(layout.Width, layout.Height);
        this.Named(mapId).Fill(0, TopMenu.BarHeight, 0, MenuBar.BarHeight).Hidden();
    }

    public MapType MapType { get; }

    public IReadOnlyList<MapLayout.Place> Places { get; }

    public void SetState(MapType type) => Active = type == MapType;

    /// <summary>Stands something on the map.</summary>
    public T Put<T>(MapLayout.Place place, T node) where T : Node => Content.Add(node.At(place.X, place.Y));

    protected override void OnCreated() => CentreOn(Content);
}
