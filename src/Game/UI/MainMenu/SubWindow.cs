namespace Velmire.UI;

/// <summary>A page of the main menu. It fills the screen; the two bars lie over its top and its bottom.</summary>
public abstract class SubWindow : Node, IWindow
{
    protected SubWindow() => Size = Screen.Size;

    public bool Initialized { get; private set; }

    /// <summary>Runs before the page's first refresh.</summary>
    public virtual void Initialize() => Initialized = true;

    public virtual void Refresh()
    {
        if (!Initialized)
            Initialize();
    }

    /// <summary>
    /// Brings the page up to date as it comes in. The first time, initializing it fills it: a refresh after that built
    /// the shop's and the phone's lists a second time on the frame that slides the page in.
    /// </summary>
    public void Open()
    {
        if (Initialized)
            Refresh();
        else
            Initialize();
    }

    public abstract void SetTab(MenuTab tab);

    // A page never stands on the back-key stack.
    void IClosable.Close() { }

    /// <summary>Gives the page the usual backdrop, and stacks its parts from the top of the room between the bars.</summary>
    protected Column Body(params IEnumerable<Node> parts)
    {
        Add(Kit.Plate(Theme.Page));
        return Add(Kit.Column(parts).Spaced(16).Packed(Anchor.Top).Fill(0, TopMenu.BarHeight + 24, 0, MenuBar.BarHeight));
    }
}
