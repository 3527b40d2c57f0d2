namespace Velmire.UI;

public interface IUIManager
{
    /// <summary>The root of everything on the screen.</summary>
    Node transform { get; }

    ClosableStack ClosableStack { get; }

    bool IsLocked { get; }

    /// <summary>Hands the arguments to a controller and, unless its window is the current one, shows it instead.</summary>
    IWindow? GetWindow<T>(params object?[]? args) where T : UIBaseController;

    void RefreshWindow<T>(params object?[]? args) where T : UIBaseController;

    void HideWindow<T>() where T : UIBaseController;

    /// <summary>Swallows all pointer input. It is a switch, not a counter: any release frees it.</summary>
    void Lock(bool isLocked);

    void Refresh();

    void HideAllWindows();
}
