namespace Velmire.Data;

public sealed class GirlOutfitInfo
{
    public int Id;
    public OutfitType Type;

    /// <summary>The database's own record, not a copy, so its count is the player's stock.</summary>
    public required ItemStaticData Item;
    public string UnlockConditionKey = "";
    public List<int> AvailableGifts = [];
    public bool IsAvailable;
}
