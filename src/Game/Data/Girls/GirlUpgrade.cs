namespace Velmire.Data;

/// <summary>A girl's skill track for one gem colour.</summary>
public sealed class GirlUpgrade
{
    public GemType UpgradeType;
    public int CurrentUpgradeLevel;
    public List<Upgrade> Upgrades = [];
}

public sealed class Upgrade
{
    public int UpgradeLevel;
    public float ScoreFactor;
    public int ItemId;
    public int ItemCounts;
}
