namespace Velmire.UI;

/// <summary>The map page of the main menu.</summary>
public sealed class UIMapWindow : SubWindow
{
    public UIMapWindow() => Add(Kit.Backdrop("map_qx"));

    public override void SetTab(MenuTab tab) { }
}
