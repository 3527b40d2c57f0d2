/*
 * Creates a scroller for each world that has a map, plus one for the dungeon, and stands zones on
 * them from their layouts. Initialize connects the zones to OnZoneTap and then refreshes. Refresh
 * hands each zone its current girls, updates the dungeon and unlocks girls whose conditions now
 * hold. A tap on a zone opens the visit popup, and its confirmation leads to an unlock or a visit.
 */
namespace Velmire.UI;

/// <summary>The map page of the main menu: the worlds' maps, of which one is shown, and their zones.</summary>
public sealed class UIMapWindow : SubWindow
{
    private readonly List<Zone> _zones = [];
    private readonly List<UIMapScroller> scrollers = [];
    private readonly UIDungeonEventMapScroller dungeon;

    public UIMapWindow()
    {
        // GameType and MapType share their numbers for the worlds, so the cast finds a world's
        // map. Worlds with no matching MapType are skipped.
        foreach (var world in Enum.GetValues<GameType>().Where(world => Enum.IsDefined((MapType)world)))
            AddWorld(world);

        // The dungeon is added apart from the worlds because its content comes from its own
        // scroller node, not from zones in a layout.
        var vault = AddMap(MapType.UmbraxEventMap, "map_dungeon");
        vault.Content.Add(new MapAmbience(GameType.Umbrax, vault.Content.Size, hasSky: false));
        dungeon = vault.Content.Add(new UIDungeonEventMapScroller(vault));
    }

    public IReadOnlyList<Zone> Zones => _zones;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var zone in _zones)
            zone.Initialize(OnZoneTap);
        Refresh();
    }

    public override void Refresh()
    {
        base.Refresh();
        foreach (var zone in _zones)
        {
            // Zones that have no data are left as they are.
            if (zone.Data is { } data)
                zone.Refresh(Entry.Content.GetGirlsAtZone(data));
        }
        dungeon.Refresh();
        TryUnlockTeacher();
    }

    public override void SetTab(MenuTab tab) { }

    /// <summary>
    /// Each scroller compares the type with its own, so a type without a scroller leaves no map
    /// visible.
    /// </summary>
    public void ShowMap(MapType type)
    {
        foreach (var scroller in scrollers)
            scroller.SetState(type);
    }

    /// <summary>
    /// A new map is hidden until ShowMap selects it.
    /// </summary>
    private UIMapScroller AddMap(MapType type, string mapId)
    {
        scrollers.Add(Add(new UIMapScroller(type, mapId)));
        return scrollers[^1];
    }

    private void AddWorld(GameType world)
    {
        var map = AddMap((MapType)world, "map" + StaticConsts.WorldSuffix(world));
        map.Content.Add(new MapAmbience(world, map.Content.Size));
        foreach (var place in map.Places)
        {
            // A place whose id parses as a number becomes a zone, and "gatcha" becomes a button
            // for its popup. Other names are passed over here.
            if (Content.ParseId(place.Id) is { } zoneId)
                _zones.Add(map.Put(place, new Zone(new ZoneTypee(world, zoneId), place)));
            else if (place.Id == "gatcha")
                map.Put(place, new UIGatcha(place)).Init(() => Entry.Popups.ShowPopup(UIpopupType.GatchaPopup));
        }
    }

    private static void OnZoneTap(Zone zone, CharacterStaticData? girl)
    {
        if (zone.Data is not { } data)
            return;
        var content = Entry.Content;
        var info = new VisitGirlPopupInfo
        {
            Type = content.CheckZoneAvaliability(data),
            ZoneData = data,
            SelectedGirl = girl,
            Girls = content.IsAnyGirlAvailable(data)
                ? content.GetGirlsToUnlock(data, CharacterStaticData.NextGirlOpenCondition.ALL)
                : content.GetGirlsAtZone(data),
        };
        // The callback reads the type fixed at the tap. Confirming a locked zone unlocks it and
        // confirming a visit starts it, while other types do nothing.
        Entry.Popups.ShowPopup(UIpopupType.VisitGirlPopup, info, 1, _ =>
        {
            if (info.Type == VisitGirlPopupType.Locked)
                zone.Unlock();
            else if (info.Type == VisitGirlPopupType.VisitGirl)
                GirlVisit.Begin();
        });
    }

    /// <summary>Unlocks the girls whose conditions have come true, and introduces each of them once.</summary>
    private static void TryUnlockTeacher()
    {
        var content = Entry.Content;
        var newcomers = new List<CharacterStaticData>();
        // The due girls are collected into a list of their own first, so unlocking them cannot
        // disturb the search.
        var due = content.Girls.FindAll(girl => girl.State == GirlState.Locked && content.CheckGirlConditions(girl.Id));
        foreach (var girl in due)
        {
            var key = StorageKeys.NewGirlPopupShown(girl.Id);
            if (!Entry.Storage.HasKey(key))
            {
                Entry.Storage.SetInt(key, girl.Id);
                newcomers.Add(girl);
            }
            // The stored key holds back only the popup. A girl who was introduced but is still
            // locked is sent for unlocking again at the next refresh.
            Entry.Server.UnlockGirl(girl.Id);
        }
        var popups = Entry.Popups;
        // One popup introduces the newcomers together. Its weight is one above the highest at that
        // moment, and its callback hides the other popups too.
        if (newcomers.Count > 0)
            popups.ShowPopup(UIpopupType.NewGirlPopup, newcomers, popups.MaxPopupWeight() + 1, _ => popups.HideAll());
    }
}
