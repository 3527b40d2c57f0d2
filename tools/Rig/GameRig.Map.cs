namespace Velmire.Rig;

public sealed partial class GameRig
{
    /// <summary>Brings up the map that a zone lies on, and gives the zone.</summary>
    public Zone ShowZone(int zoneId)
    {
        var hub = Window<UIMainMenuWindow>();
        var zone = hub.FindAll<Zone>(includeInactive: true).First(zone => zone.Type.zoneId == zoneId);
        if (hub.Controller.CurrentMenuButton != MenuButtonType.Map)
            Tap(hub.MenuBar[MenuButtonType.Map]);
        if (!zone.ActiveInHierarchy)
            Tap(hub.MapChanger[(MapType)zone.Type.gameType]);
        return zone;
    }

    /// <summary>Taps a zone's building, above the icons of its girls.</summary>
    public void TapZone(int zoneId)
    {
        var zone = ShowZone(zoneId);
        Tap(zone.IsCovered ? zone.FindAll<Image>().First(image => image.Name == "cover") : zone.Image!);
    }

    /// <summary>Taps a girl's icon, on whichever map she is.</summary>
    public void TapGirl(int girlId)
    {
        ShowZone(Entry.Content.FindGirl(girlId)!.CurrentZone);
        Tap($"girl_{girlId}");
    }

    /// <summary>Goes from the main menu through her visit popup to the dialog screen.</summary>
    public void Visit(int girlId)
    {
        TapGirl(girlId);
        Tap("visit_button");
    }
}
