namespace Velmire.Data;

/// <summary>One thing that must hold before a girl can be unlocked.</summary>
public sealed class GirlOpenConditions
{
    public GirlOpenConditionType Type;
    public int Count;

    /// <summary>A girl id or an item id in decimal, for the kinds that need one.</summary>
    public string? Parameter;
    public string LocalizationKey = "";
}
