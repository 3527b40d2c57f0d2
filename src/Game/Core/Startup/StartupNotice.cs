namespace Velmire;

/// <summary>The messages that stop the loading until the player has answered.</summary>
public static class StartupNotice
{
    public const string Offline = "check_internet_connection";
    public const string LoadingFailed = "loading_failed";
    public const string DownloadFailed = "download_failed";

    /// <summary>Closing the popup counts as confirming it, unless there is an <paramref name="onCancel"/>.</summary>
    public static UIBasePopup? Show(string textKey, Action? onConfirm = null, Action? onCancel = null)
    {
        var info = new InformPopupInfo { TitleKey = "warning", DescriptionKey = textKey, Type = InformPopupType.JUST_CONFIRM };

        // Waiting behind another popup, it could be swept away with that one, unanswered.
        var weight = Entry.Popups.MaxPopupWeight() + 1;
        return Entry.Popups.ShowPopup(
            UIpopupType.InformPopup, info, weight, _ => onConfirm?.Invoke(), _ => (onCancel ?? onConfirm)?.Invoke());
    }

    /// <summary>Shows the message and ends when it is gone, whoever closed it.</summary>
    public static IEnumerator ShowAndWait(string textKey)
    {
        var popup = Show(textKey);
        do
        {
            yield return null;
        }
        while (popup is { IsDestroyed: false });
    }
}
