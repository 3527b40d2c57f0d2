/*
 * Keeps the open popups in one list and shows only the heaviest, while the others stay open but
 * hidden. ShowPopup creates and registers a popup, and its two answers both lead to Finish, which
 * takes it off the list before it calls the opener back. After each change to the list
 * ShowHeaviest picks again, sets Visible and raises VisibleChanged.
 */
namespace Velmire.UI;

public sealed class UIPopupManager : Node, IPopupManager
{
    private readonly List<UIBasePopup> currentPopups = [];

    public UIPopupManager() => this.Fill();

    /// <summary>Raised whenever another popup, or none, comes into sight.</summary>
    public event Action? VisibleChanged;

    public UIBasePopup? Visible { get; private set; }

    public UIBasePopup? ShowPopup(UIpopupType type, object? data = null, int weight = 1,
        Action<UIBasePopup>? confirmCallback = null, Action<UIBasePopup>? cancelCallback = null, int? order = null)
    {
        Entry.Sound.PlaySound("window_appearance");
        if (PopupRegistry.Create(type) is not { } popup)
        {
            Entry.LogFormat(LogErrorType.CriticalError, "Can't find {0} popup", type);
            return null;
        }

        currentPopups.Add(Add(popup));
        popup.Init(weight, data, _ => Finish(popup, confirmCallback), _ => Finish(popup, cancelCallback), type, order);
        ShowHeaviest();
        return popup;
    }

    /// <summary>
    /// Worked out from the list at each call, whereas Visible holds the last pick of ShowHeaviest.
    /// On equal weights the earliest opened wins: a second popup of weight 1 stays hidden until the
    /// first is gone.
    /// </summary>
    public UIBasePopup? Shown => currentPopups.MaxBy(popup => popup.Weight);

    public int MaxPopupWeight() => currentPopups.Count == 0 ? 0 : currentPopups.Max(popup => popup.Weight);

    public void HideAll()
    {
        // Remove edits the list, so the loop walks a copy. Neither callback runs for popups closed
        // this way.
        foreach (var popup in currentPopups.ToList())
            Remove(popup);
        ShowHeaviest();
    }

    private void Finish(UIBasePopup popup, Action<UIBasePopup>? callback)
    {
        // A second tap, or a late timer of a popup that is gone, must not answer the opener again.
        if (!Remove(popup))
            return;
        Entry.Sound.PlaySound("window_close");
        ShowHeaviest();
        // Runs last, so an opener that shows another popup from here finds the list and Visible
        // already settled.
        callback?.Invoke(popup);
    }

    private bool Remove(UIBasePopup popup)
    {
        if (!currentPopups.Remove(popup))
            return false;
        Entry.UI.ClosableStack.Remove(popup);
        popup.Remove();
        return true;
    }

    private void ShowHeaviest()
    {
        var heaviest = Shown;
        foreach (var popup in currentPopups.Where(popup => popup != heaviest).ToList())
            popup.Hide();
        heaviest?.Show();
        Visible = heaviest;
        VisibleChanged?.Invoke();
    }
}
