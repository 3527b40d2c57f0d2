namespace Velmire.Server;

public sealed partial class ServerManager
{
    private const int GatePopupOrder = 1000;

    /// <summary>Runs <paramref name="callback"/> as soon as the device is online. Until then the player can only retry.</summary>
    public void CheckInternetConnection(Action callback, Action? onFailure = null)
    {
        try
        {
            if (Entry.Platform.Reachability.IsOnline)
            {
                callback();
                return;
            }

            // Whoever locked the screen waits for this request, which in turn waits for a tap on the notice above the lock.
            Entry.Profile.Match3Data.Interactable = false;
            Inform("warning", "check_internet_connection", GatePopupOrder, () =>
            {
                Entry.Profile.Match3Data.Interactable = true;
                CheckInternetConnection(callback, onFailure);
            });
        }
        catch (Exception failure)
        {
            Inform("warning", "server_connection_problem", GatePopupOrder);
            Entry.Log(LogErrorType.CriticalError,
                "NewServerManager.CheckInternetConnection - Internet reachability problems: " + failure.Message);
            onFailure?.Invoke();
        }
    }

    private static void Inform(string titleKey, string descriptionKey, int? order = null, Action? closed = null)
    {
        var info = new InformPopupInfo { TitleKey = titleKey, DescriptionKey = descriptionKey };

        // A popup that waits for the request would otherwise hide the notice that holds the request up.
        var weight = Entry.Popups.MaxPopupWeight() + 1;
        Entry.Popups.ShowPopup(
            UIpopupType.InformPopup, info, weight, _ => closed?.Invoke(), _ => closed?.Invoke(), order);
    }
}
