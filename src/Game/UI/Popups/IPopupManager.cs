namespace Velmire.UI;

public interface IPopupManager
{
    /// <summary>
    /// Opens a popup. Only the heaviest open popup is seen, the earlier one among equals.
    /// The popup has been removed when a callback runs, but can still be read.
    /// </summary>
    UIBasePopup? ShowPopup(UIpopupType type, object? data = null, int weight = 1, Action<UIBasePopup>? confirmCallback = null,
        Action<UIBasePopup>? cancelCallback = null, int? order = null);

    /// <summary>The popup that is seen, if any.</summary>
    UIBasePopup? Shown { get; }

    /// <summary>The weight of the heaviest open popup; 0 when none is open.</summary>
    int MaxPopupWeight();

    /// <summary>Closes every popup without a sound or a callback.</summary>
    void HideAll();
}
