namespace Velmire.Dialog;

public static class LookAhead
{
    /// <summary>
    /// The stage at which the running conversation will end: in a date, on the map or as a plain talk.
    /// Null when it runs out or goes round in a circle.
    /// </summary>
    public static DialogStageInfo? FindEnding(this IDialogManager dialog)
    {
        var seen = new HashSet<DialogStageInfo>();
        for (var stage = dialog.GetNextStage(); stage != null && seen.Add(stage); stage = dialog.GetNextStage(stage))
        {
            if (stage.Type is StageType.END_DIALOG or StageType.GAME or StageType.TO_MAP)
                return stage;
        }
        return null;
    }
}
