namespace Velmire.UI;

/// <summary>Opened with a tab to show, or with nothing for the overview.</summary>
public sealed class UIGirlMenuController : UIBaseController<UIGirlMenuController, UIGirlMenuWindow>
{
    private MenuTab _initialTab;

    // A window is built for one girl, so a kept one would show her on the next visit to someone else.
    public UIGirlMenuController() => removeWindow = true;

    public static void OnBackButtonClick() => DialogGameplayManager.ShowDialogScreen();

    public override void SendData(object?[] args)
    {
        if (args.Length > 0)
            _initialTab = (MenuTab)args[0]!;
    }

    protected override void AfterWindowShowen()
    {
        FollowProfile();
        if (_initialTab != MenuTab.DEFAULT)
            Window!.SetTab(_initialTab);
    }

    protected override void OnHideWindow()
    {
        base.OnHideWindow();
        _initialTab = MenuTab.DEFAULT;
    }
}
