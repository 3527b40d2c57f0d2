/*
 * Picks the pending screen tutorial with the lowest Order and reopens the place where it begins.
 * HaveUncompletedTutorial leaves its find in `currentUncompletedTutorial`, and
 * LoadCurrentUncompletedTutorial reads it from there, so the first must be called before the
 * second. LoadTutorial then sets up windows, popups and the selected girl before it hands the type
 * to StartTutorial.
 */
namespace Velmire;

// The main menu takes up the first screen tutorial that is still to come, on the screen where that one begins.
public sealed partial class TutorialManager
{
    public const int TutorId = 27;
    public const int SecondGirlId = 18;
    public const int ZoneId = 1;

    private const int TutorPhotoId = 270;
    private const int SecondGirlPhotoId = 184;

    private Tutorial.Tutorial? currentUncompletedTutorial;

    /// <summary>
    /// Searches afresh on each call and replaces the earlier find. With pending orders 3 and 5 it
    /// keeps the one with 3; before the table is loaded it finds nothing and returns false.
    /// </summary>
    public bool HaveUncompletedTutorial()
    {
        currentUncompletedTutorial = tutorials?.Values.Where(IsPending).MinBy(tutorial => tutorial.Order);
        return currentUncompletedTutorial != null;
    }

    /// <summary>
    /// The find is not cleared here, so it can be out of date until HaveUncompletedTutorial runs
    /// again.
    /// </summary>
    public void LoadCurrentUncompletedTutorial()
    {
        Entry.Log(LogErrorType.Debug, "Try to load uncompleted tutorial");
        if (currentUncompletedTutorial is not { Type: var type })
            return;
        Log.Warning($"Load uncompleted tutorial {type}");
        LoadTutorial(type);
    }

    private static void ShowPhoto(int photoId, CharacterStaticData? girl)
    {
        var photo = Entry.Content.FindPhoto(photoId);
        var data = new NewPhotoPopupData { type = NewPhotoPopupType.newPhoto, photoData = photo, girl = girl };
        Entry.Popups.ShowPopup(UIpopupType.PhotoPopup, data, PrizePopups.ViewerWeight);
    }

    private static void Select(CharacterStaticData? girl)
    {
        Entry.Profile.MainData.SelectedGirl = girl;
        // The zone becomes null when the profile has no entry for ZoneId.
        Entry.Profile.MainData.SelectedZone = Entry.Profile.ZonesData.GetValueOrDefault(ZoneId);
    }

    private void LoadTutorial(TutorialType type)
    {
        var tutor = Entry.Content.FindGirl(TutorId);
        // The guards skip the preparation when the girl it needs is not in the content.
        switch (type)
        {
            case TutorialType.FirstMap:
                ShowPhoto(TutorPhotoId, tutor);
                break;
            case TutorialType.UpgradeUserSkill:
                Entry.UI.RefreshWindow<UIMainMenuController>(MenuButtonType.Profile, GameType.Quillan);
                break;
            case TutorialType.GirlInfo when Entry.Content.FindGirl(SecondGirlId) is { } girl:
                // The tutor is tapped on her own map next, and this device may not remember which map was open.
                Entry.UI.RefreshWindow<UIMainMenuController>(MenuButtonType.Map, girl.Game);
                ShowPhoto(SecondGirlPhotoId, girl);
                break;
            case TutorialType.GirlGift or TutorialType.GirlDialogAndDating when tutor != null:
                Select(tutor);
                Entry.UI.GetWindow<UIDialogController>();
                Entry.UI.GetWindow<UIGirlMenuController>();
                break;
            case TutorialType.GirlCompliment:
                Select(tutor);
                Entry.Popups.ShowPopup(UIpopupType.StartMatchPopup, new StartMatchPopupData(MatchGameMode.Game, IsClosable: true),
                    confirmCallback: _ => Entry.Match3.StartGame(MatchGameMode.Game));
                break;
        }

        // Runs for types without a case and after a failed guard as well; the tutorial then starts
        // on whatever screen is open.
        StartTutorial(type);
    }
}
