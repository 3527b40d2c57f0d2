namespace Velmire.UI;

public sealed partial class UIMainMenuWindow
{
    public void OnBorrowGirlEventButtonClick() => Entry.Popups.ShowPopup(UIpopupType.BorrowGirlPopup);

    /// <summary>Tells how the expedition began, and then opens the dungeon.</summary>
    public void ShowDungeonEventIntro(DungeonEventInfo info) => new DungeonIntro(this, info).Play();

    private void OnDungeonEventButtonClick()
    {
        if (Entry.Content.DungeonEvents.Find(dungeon => IsOn(dungeon.Status)) is not { } info)
            return;

        if (info.Status == SpecialEventStatus.Ready)
            Entry.Popups.ShowPopup(UIpopupType.DungeonEventPopup, info, 1, _ => ShowDungeonEventIntro(info));
        else if (Controller.MapType == MapType.UmbraxEventMap)
            OnMapButtonClick(MapType.Qx);
        else
            Entry.Popups.ShowPopup(UIpopupType.DungeonEventPopup, info, 1, _ => OnMapButtonClick(MapType.UmbraxEventMap));
    }
}
