namespace Velmire.Dialog;

/// <summary>One spoken line.</summary>
public sealed class ReplicInfo
{
    public int Id;

    /// <summary>The key of the text, which is also the id of its voice.</summary>
    public string LocalizationKey = "";
    public ReplicType Type;
}

public sealed class DialogDataReplicGroup
{
    public List<ReplicInfo> Replics = [];
}
