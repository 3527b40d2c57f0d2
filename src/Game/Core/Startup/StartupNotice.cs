namespace Velmire;

/// <summary>The messages that stop the loading until the player has answered.</summary>
public static class StartupNotice
{
    public const string Offline = "check_internet_connection";
    public const string LoadingFailed = "loading_failed";
    public const string DownloadFailed = "download_failed";

    /// <summary>Closing the popup counts as confirming it, unless there is an <paramref name="onCancel"/>.</summary>
    public static UIBasePopup? Show(string textKey, Action? onConfirm = null, Action? onCancel = null) =>
        Show(new InformPopupInfo { TitleKey = "warning", DescriptionKey = textKey, Type = InformPopupType.JUST_CONFIRM },
            onConfirm, onCancel);

    /// <summary>Offers two ways on, named by their keys; closing the popup takes the second.</summary>
    public static UIBasePopup? Ask(string text, string confirmKey, Action onConfirm, string cancelKey, Action onCancel) =>
        Show(new InformPopupInfo
        {
            TitleKey = "warning",
            Description = text,
            Type = InformPopupType.CONFIRM_CANCEL,
            ConfirmKey = confirmKey,
            CancelKey = cancelKey,
        }, onConfirm, onCancel);

    private static UIBasePopup? Show(InformPopupInfo info, Action? onConfirm, Action? onCancel)
    {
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
