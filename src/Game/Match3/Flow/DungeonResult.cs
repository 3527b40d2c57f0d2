/*
 * Leads the player out of a finished dungeon level. Show sends a lost level straight to the map; a
 * won one goes on to GoOn, after the chest popup when there is a chest. GoOn forgets the match,
 * then turns to the hall's comics if there are any, or else opens the map and presents the newly
 * won girls.
 */
namespace Velmire.Game.Match3;

/// <summary>What follows a finished dungeon level: its chest, its part of the comics and the way back.</summary>
internal sealed class DungeonResult(
    DungeonEventInfo dungeon, DungeonEventLevel level, bool isWin, Action<MapType> openMap, Action forgetMatch)
{
    // Noted before the server's answer unlocks them.
    private readonly List<CharacterStaticData> newGirls =
        Entry.Content.Girls.FindAll(girl => girl.State == GirlState.Locked && level.Prizes(UnlockType.GIRL).Contains(girl.Id));

    /// <summary>
    /// Worked out at each use, so an event that ends while a popup is open leads to Qx instead.
    /// </summary>
    private MapType WayBack => dungeon.Status == SpecialEventStatus.InProgress ? MapType.UmbraxEventMap : MapType.Qx;

    /// <summary>The hall's comics. Its last level pays them, and each level tells a part.</summary>
    private PhotoStaticData? Comics => dungeon.Levels.Values
        .FirstOrDefault(other => other.Zone == level.Zone && other.ZoneOrder == DungeonRules.LevelsInZone)
        ?.Prizes(UnlockType.PHOTO).Select(id => Entry.Content.FindPhoto(id)).FirstOrDefault();

    public void Show()
    {
        if (!isWin)
        {
            forgetMatch();
            openMap(WayBack);
        }
        else if (DungeonRules.Chest(level) is { Count: > 0 } chest)
        {
            if (DungeonRules.FindPendingReward(Entry.Profile.Rewards, chest) is { } rewardId)
                Entry.Server.TakeReward(rewardId);
            Entry.Popups.ShowPopup(UIpopupType.PuzzleEventRewardPopup, chest, 1, _ => GoOn(WayBack));
        }
        else
        {
            // The girl's map is read before GoOn forgets the match.
            GoOn((MapType)Entry.Profile.MainData.SelectedGirl!.Game);
        }
    }

    private void GoOn(MapType mapWithoutComics)
    {
        forgetMatch();
        if (Comics is { } comics)
        {
            // This path ends in BackToMap, so the given map and the new girls popup are left out.
            GalleryPurchase.RequireRoom(() => ShowComics(comics), BackToMap);
            return;
        }

        openMap(mapWithoutComics);
        if (newGirls.Count > 0)
            Entry.Popups.ShowPopup(UIpopupType.NewGirlPopup, newGirls, Entry.Popups.MaxPopupWeight() + 1);
    }

    private void ShowComics(PhotoStaticData comics)
    {
        openMap(WayBack);
        // When Create gives null, no comics start and the map opened above stays.
        UIComicsElement.Create(comics.PhotoResId, UIMainMenuController.Open(), Layers.Comics)
            ?.Init(BackToMap, (ComicsGroup)level.ZoneOrder);
    }

    private void BackToMap()
    {
        openMap(WayBack);
        // The hall's last level pays the comics, so only then is a new photo announced.
        if (level.ZoneOrder != DungeonRules.LevelsInZone)
            return;

        Entry.Sound.PlaySound("phone_message");
        Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("new_photo"), 3);
        Entry.Activity.SetActivityItem(ActivityType.NewPhoto, 1);
    }
}
