/*
 * Derives a hall's state from the first dungeon event in the content, and opens the hall's popup
 * on a tap. Levels is computed anew on each read; without an event it is empty, so the hall counts
 * as not reached. Refresh passes the number of wins to ShowProgress and rebuilds the girls'
 * medallions.
 */
namespace Velmire;

/// <summary>One hall on the dungeon's map. It is locked until its first level is reached.</summary>
public sealed partial class DungeonEventZone : SimpleButton
{
    public DungeonEventZoneType Type { get; }

    public bool IsReached => Levels.Exists(level => level.Value.State != DungeonLevelState.NotAvaliable);

    private List<KeyValuePair<int, DungeonEventLevel>> Levels =>
        [.. Entry.Content.DungeonEvents.FirstOrDefault()?.Levels.Where(level => level.Value.Zone == Type) ?? []];

    public void Refresh()
    {
        var levels = Levels.ConvertAll(level => level.Value);
        var ahead = levels.FindAll(level => level.State != DungeonLevelState.Completed);
        interactable = Entry.Content.DungeonEvents.Count > 0;
        ShowProgress(IsReached, won: levels.Count - ahead.Count);

        girlRewardTransform.DestroyChildren();
        foreach (var girlId in ahead.SelectMany(level => level.Prizes(UnlockType.GIRL)))
        {
            // Girls come from levels not yet completed, and one who is no longer locked gets no
            // medallion.
            if (Entry.Content.FindGirl(girlId) is { State: GirlState.Locked } girl)
                girlRewardTransform.Add(new UIDungeonLevelGirlReward()).SetGirlImage(girl.MapIconResourceId);
        }
    }

    private void OnZoneClick()
    {
        if (IsReached)
            ShowZonePopup();
        else
            Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("dungeon_event_first_unlock_prev_loc"), 3);
    }

    /// <summary>
    /// The callback reads CurrentDungeonLevel only when the popup confirms. The popup sets it on a
    /// level's tap, just before that.
    /// </summary>
    private void ShowZonePopup() =>
        Entry.Popups.ShowPopup(UIpopupType.DungeonEventZonePopup, new DungeonEventPopupInfo(Levels), 1,
            _ => Entry.Match3.StartDungeonEventGame(Entry.Profile.Match3Data.CurrentDungeonLevel!));
}
