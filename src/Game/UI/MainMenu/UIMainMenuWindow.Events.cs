/*
 * Handles the map's event buttons. The dungeon button takes the first dungeon that is ready or in
 * progress: its popup leads to the intro or to the event map, and a press while that map is
 * already shown for a running dungeon returns to Qx.
 */
namespace Velmire.UI;

public sealed partial class UIMainMenuWindow
{
    public void OnBorrowGirlEventButtonClick() => Entry.Popups.ShowPopup(UIpopupType.BorrowGirlPopup);

    /// <summary>Tells how the expedition began, and then opens the dungeon.</summary>
    public void ShowDungeonEventIntro(DungeonEventInfo info) => new DungeonIntro(this, info).Play();

    public void ShowDungeonEventPopup(DungeonEventInfo info) =>
        Entry.Popups.ShowPopup(UIpopupType.DungeonEventPopup, info, 1, _ =>
        {
            // The status is read on confirming, not on opening; in any other state the popup leads
            // nowhere.
            if (info.Status == SpecialEventStatus.Ready)
                ShowDungeonEventIntro(info);
            else if (info.Status == SpecialEventStatus.InProgress)
                OnMapButtonClick(MapType.UmbraxEventMap);
        });

    private void OnDungeonEventButtonClick()
    {
        if (Entry.Content.DungeonEvents.Find(dungeon => IsOn(dungeon.Status)) is not { } info)
            return;

        if (info.Status == SpecialEventStatus.InProgress && Controller.MapType == MapType.UmbraxEventMap)
            OnMapButtonClick(MapType.Qx);
        else
            ShowDungeonEventPopup(info);
    }
}
