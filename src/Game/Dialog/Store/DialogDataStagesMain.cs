namespace Velmire.Dialog;

public sealed class DialogDataStagesMain
{
    public List<DialogDataStageGroup> GirlsDialogStages = [];

    /// <summary>The stages that belong to no girl.</summary>
    public List<DialogStageInfo> OtherDialogStages = [];
}

public sealed class DialogDataStageGroup
{
    public int GirlId;
    public List<DialogStageInfo> DialogStages = [];
}
