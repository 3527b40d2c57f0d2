/*
 * Describes a gift for a girl: its price, the modifiers it brings and whether the player owns it.
 */
namespace Velmire.Data;

public sealed class GiftStaticData
{
    public int Id;
    public int GirlId;
    public string TitleKey = "";
    public string IconResourceId = "";
    public CurrencyType CurrencyCostType;
    public int CurrencyCostValue;
    public List<GiftModifierData> Modifiers = [];
    public bool Owned;

    /// <summary>
    /// Looked up again on each read instead of being stored, so the resource service must exist by
    /// then.
    /// </summary>
    public Sprite? Icon => Entry.Resources.GetResource<Sprite>(IconResourceId);
}

public sealed class GiftModifierData
{
    public GiftModifierType Type;

    /// <summary>The improvement in percent.</summary>
    public int Value;
}
