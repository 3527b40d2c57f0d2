namespace Velmire.Data;

/// <summary>One super-date level of a girl: the items it asks for and the photo it gives.</summary>
public sealed class SuperDateStaticData
{
    public int Level;
    public int PhotoId;
    public List<ItemToUnlock> ItemsToUnlock = [];
    public bool IsOpen;
}

public sealed class ItemToUnlock
{
    public int ItemsId;
    public int Count;
    public bool Unlocked;
}
