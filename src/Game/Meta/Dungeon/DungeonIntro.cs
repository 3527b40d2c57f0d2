namespace Velmire.UI;

/// <summary>The comics that lead into the dungeon. The event starts on the server before their last page.</summary>
internal sealed class DungeonIntro(UIMainMenuWindow hub, DungeonEventInfo info)
{
    private const float FirstPageDelay = 2;

    private UIComicsElement? firstPage;

    public void Play()
    {
        Entry.Sound.PlayMusic("dungeon_event_map");
        Report();

        // The first page slips in under the text, so that the map does not show between the two.
        var waiting = hub.Delay(FirstPageDelay, () => firstPage = Page("de_comics_intro_1"));
        UIComicsElement.Create("de_comics_intro_text", hub, Layers.Comics + 1)?.Init(() =>
        {
            waiting.Kill();
            (firstPage ?? Page("de_comics_intro_1"))?.Init(() => Page("de_comics_intro_2")?.Init(Enter));
        });
    }

    private void Enter()
    {
        var world = hub.Controller.MapType;
        hub.OnMapButtonClick(MapType.UmbraxEventMap);
        Entry.UI.Lock(true);
        Entry.Server.StartDungeonEvent(info.Id, Conclude, onFailure: () =>
        {
            Entry.UI.Lock(false);
            if (!hub.IsDestroyed)
                hub.OnMapButtonClick(world);
        });
    }

    private void Conclude()
    {
        Entry.UI.Lock(false);
        Report();
        Page("de_comics_intro_final")?.Init(null);
    }

    private UIComicsElement? Page(string resourceId) => UIComicsElement.Create(resourceId, hub, Layers.Comics);

    private void Report() => Entry.Server.SendEvent(new AnalyticBaseDungeonEventEvent { title = info.Title });
}
