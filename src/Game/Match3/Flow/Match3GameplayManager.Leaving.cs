/*
 * Takes the player from the match back to the map or into a dialog. ReturnToMainMenu opens the
 * map, forgets the match and, if newPhoto is set, goes on to the photo before the caller's
 * afterReturn; ReturnToDialog runs its callback when the dialog ends.
 */
namespace Velmire.Game.Match3;

public sealed partial class Match3GameplayManager
{
    public AnalyticCompleteMatchData GetCurrentAnalyticData() => MatchReport.Current(isWin);

    public void ExitGame(LeaveReason reason)
    {
        StopPlaying(spawnFX: false);
        // Otherwise ReturnToMainMenu would go on to show the photo after an abandoned match.
        newPhoto = null;
        // The report is made before ReturnToMainMenu forgets the match, and sent afterwards.
        var report = MatchReport.Left(reason);
        ReturnToMainMenu();
        Entry.Server.SendEvent(report);
    }

    public void ReturnToMainMenu(Action? afterReturn = null)
    {
        OpenMap((MapType)Girl.Game);
        ForgetMatch();
        if (newPhoto is { } photo)
            GalleryPurchase.RequireRoom(() => ShowPhoto(photo, afterReturn), afterReturn);
        else
            afterReturn?.Invoke();
    }

    private static void OpenMap(MapType map)
    {
        Entry.UI.HideWindow<UIMatch3Controller>();
        Entry.UI.GetWindow<UIMainMenuController>(MenuButtonType.Map, map);
    }

    private void ReturnToDialog(Action afterDialog)
    {
        ForgetMatch();
        Entry.UI.HideAllWindows();
        Entry.Dialog.OnDialogEnded += Once;
        Entry.UI.GetWindow<UIDialogController>(_dialogStageId ?? "");

        // Unsubscribes itself first, so that the end of a later dialog does not run afterDialog
        // again.
        void Once()
        {
            Entry.Dialog.OnDialogEnded -= Once;
            afterDialog();
        }
    }

    private static void ShowPhoto(PhotoStaticData photo, Action? afterwards)
    {
        Entry.Sound.PlaySound("phone_message");
        if (Entry.Tutorial.HaveUncompletedTutorial())
            return;

        var sender = Entry.Content.FindPhotoSender(photo.Id);
        var shown = new NewPhotoPopupData { type = NewPhotoPopupType.newPhoto, photoData = photo, girl = sender };
        Entry.Activity.SetActivityItem(ActivityType.NewPhoto, -1);
        Entry.Popups.ShowPopup(UIpopupType.PhotoPopup, shown, PrizePopups.ViewerWeight,
            _ => afterwards?.Invoke(), _ => afterwards?.Invoke());
    }
}
