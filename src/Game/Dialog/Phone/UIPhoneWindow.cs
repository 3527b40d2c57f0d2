/*
 * Switches the phone page between photos, messages and girls and rebuilds the list of the open
 * tab. SetTab selects the tab, refreshes it, shows its panel and clears its badge; Refresh
 * rebuilds only the selected tab. Taps on rows end in the photo viewer, the offer of gallery
 * places or the popup for visiting a girl. The Badges table also decides which tabs this page
 * accepts.
 */
namespace Velmire.UI;

/// <summary>The phone page of the main menu: the gallery, the girls' messages and the girls themselves.</summary>
public sealed partial class UIPhoneWindow : SubWindow
{
    private const MenuTab _defaultTab = MenuTab.Photos;

    // Pairs found with a loop: a table keyed by the tabs had its lookups compiled on the frame that opens the page.
    private static readonly (MenuTab Tab, ActivityType Badge)[] Badges =
        [(MenuTab.Photos, ActivityType.NewPhoto), (MenuTab.Messages, ActivityType.NewMessage), (MenuTab.Girls, ActivityType.NewGirl)];

    public override void Initialize()
    {
        base.Initialize();
        photoFilter.ValueChanged += _ => OnFilterChanged();
        // Fills the first list and shows its panel, since the panels are built hidden.
        SetTab(_defaultTab);
    }

    public override void Refresh()
    {
        base.Refresh();
        if (_tabs.Current == MenuTab.Photos)
            UpdatePhotos();
        else if (_tabs.Current == MenuTab.Messages)
            UpdateMessages();
        else
            UpdateGirls();
    }

    public override void SetTab(MenuTab tab)
    {
        // A tab without a badge entry is refused before anything changes, so the open tab stays as
        // it was.
        if (!TryGetBadge(tab, out var badge))
        {
            Entry.LogFormat(LogErrorType.CriticalError, "Can't set tab {0} in phone window. It is not available", tab);
            return;
        }

        // Has to come before Refresh, which reads _tabs.Current to choose the list. The panel is
        // switched after that, once its content is new.
        _tabs.Select(tab);
        Refresh();
        photosPanel.Active = tab == MenuTab.Photos;
        messagesPanel.Active = tab == MenuTab.Messages;
        girlsPanel.Active = tab == MenuTab.Girls;
        Entry.Activity.ClearActivityItem(badge);
    }

    /// <summary>Coming back to the page opens the tab it was left on, news and all.</summary>
    protected override void OnEnabled()
    {
        if (TryGetBadge(_tabs.Current, out var badge))
            Entry.Activity.ClearActivityItem(badge);
    }

    private static bool TryGetBadge(MenuTab tab, out ActivityType badge)
    {
        foreach (var pair in Badges)
        {
            if (pair.Tab == tab)
            {
                badge = pair.Badge;
                return true;
            }
        }
        // An out parameter must be set on this path too; callers use it only when the result is
        // true.
        badge = default;
        return false;
    }

    private static void OpenViewer(NewPhotoPopupData data)
    {
        Entry.Sound.PlaySound("photo_open");
        Entry.Popups.ShowPopup(UIpopupType.PhotoPopup, data, PrizePopups.ViewerWeight);
    }

    private static void OnMessageClick(CharacterStaticData? girl, PhotoStaticData? photo, bool locked)
    {
        // The lock is checked first, so a locked message leads to the offer even if its photo is
        // found. An unlocked one without a photo does nothing.
        if (locked)
            GalleryPurchase.Offer();
        else if (photo != null)
            OpenViewer(new NewPhotoPopupData { type = NewPhotoPopupType.newPhoto, photoData = photo, girl = girl });
    }

    private static void OnGirlClick(CharacterStaticData girl, ZoneData zone)
    {
        Entry.Sound.PlaySound("tap_1");
        var visit = new VisitGirlPopupInfo
        {
            Type = VisitGirlPopupType.VisitGirl,
            ZoneData = zone,
            Girls = Entry.Content.GetGirlsAtZone(zone),
            SelectedGirl = girl,
            From = MenuButtonType.Phone,
        };
        // The dialog screen opens only once the visit is confirmed.
        Entry.Popups.ShowPopup(UIpopupType.VisitGirlPopup, visit, confirmCallback: _ => DialogGameplayManager.ShowDialogScreen());
    }

    private void UpdateMessages()
    {
        // With 12 open photos and 10 places, Inbox locks the newest 2 photo messages. Idle ones in
        // between don't use up that count.
        var rows = PhoneLists.Inbox(
            Entry.Profile.Messages, Entry.Content.Photos.Count(photo => photo.IsOpen), Entry.Profile.MainData.PhotoMaxCount);
        messagesContentTransform.DestroyChildren();
        foreach (var (message, isLocked) in rows)
            messagesContentTransform.Add(new UIMessageElement(message, isLocked, OnMessageClick));
        messagesContentTransform.Find<UIMessageElement>()?.ShownIn(TutorialStageType.ThirdPhoto);
        noMessages.Active = rows.Count == 0;
    }

    private void UpdateGirls()
    {
        girlsContentTransform.DestroyChildren();
        // A girl whose zone isn't in the player's data gets null here, which makes her row
        // impossible to tap.
        foreach (var girl in PhoneLists.Contacts(Entry.Content.Girls))
            girlsContentTransform.Add(
                new UIGirlElement(girl, Entry.Profile.ZonesData.GetValueOrDefault(girl.CurrentZone), OnGirlClick));
        // Marks the first row for the tutorial. The rows are made anew with each update, so the
        // mark has to be set again too.
        girlsContentTransform.Find<UIGirlElement>()?.ShownIn(TutorialStageType.DateGirl1_1);
    }
}
