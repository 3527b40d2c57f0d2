namespace Velmire.UI;

public interface IWindow : IClosable
{
    void Refresh();
}

/// <summary>A full-screen window. Its constructor builds the view.</summary>
public abstract class UIBaseWindow : Node, IWindow
{
    protected UIBaseWindow() => this.Fill();

    public void Close() => ShowPreviousWindow();

    /// <summary>Where the back key leads.</summary>
    public abstract void ShowPreviousWindow();

    public abstract void Refresh();
}

public abstract class UIBaseWindow<TController> : UIBaseWindow where TController : UIBaseController
{
    public TController Controller { get; private set; } = null!;

    /// <summary>Runs once, when the window has been made and before it is first refreshed.</summary>
    public virtual void Initialize(TController controller) =>
        Controller = controller
            ?? throw new ArgumentNullException(nameof(controller), "Can't initialize window without controller!");
}
