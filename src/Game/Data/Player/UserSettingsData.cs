namespace Velmire.Data;

/// <summary>The player's switches, which are kept on the device.</summary>
public sealed class UserSettingsData
{
    public bool IsSoundOn;
    public bool IsReplicasOn;
}
