namespace Velmire.Map;

/// <summary>What follows a confirmed visit popup.</summary>
public static class GirlVisit
{
    /// <summary>Opens the dialog screen with the selected girl, on their first meeting if that is still to come.</summary>
    public static void Begin()
    {
        var girl = Entry.Profile.MainData.SelectedGirl!;
        Entry.UI.GetWindow<UIDialogController>(girl.IsFirstDialogFinished ? "" : girl.FirstDialogStageTitle);
    }
}
