namespace Velmire.UI;

/// <summary>Opened with the key of a stage to play, or with nothing to visit the selected girl.</summary>
public sealed class UIDialogController : UIBaseController<UIDialogController, UIDialogWindow>
{
    private string _initDialogStage = "";

    // Only a new window begins a conversation, so a hidden one must not be kept.
    public UIDialogController() => removeWindow = true;

    /// <summary>The key that the screen was opened with. Reading it empties it.</summary>
    public string DialogStageId
    {
        get
        {
            var key = _initDialogStage;
            _initDialogStage = "";
            return key;
        }
        set => _initDialogStage = value;
    }

    public override void SendData(object?[] args)
    {
        if (args.Length > 0)
            DialogStageId = args[0]?.ToString() ?? "";
    }

    protected override void AfterWindowShowen() => FollowProfile();

    protected override void OnHideWindow()
    {
        base.OnHideWindow();
        Entry.Sound.ClearAmbient();
    }
}
