/*
 * Describes gifts, affections and outfits as static content. Records refer to one another by id
 * and not by object, so code that follows a link has to look it up and handle an id that is not
 * found.
 */
namespace Velmire.Protocol;

public sealed class SRIStaticDataGift
{
    public int id;
    public int girl_id;
    public string? title;
    public CurrencyType currency;
    public int cost;
    public string? icon;
    /// <summary>
    /// Each modifier also has its own id, and the types do not tie it to the key.
    /// </summary>
    public Dictionary<int, SRIStaticDataGiftModifier>? gift_modifiers;
}

public sealed class SRIStaticDataGiftModifier
{
    public int id;
    public int percent_value;
    public GiftModifierType type;
}

public sealed class SRIStaticDataAffection
{
    public int id;
    public string? title;
    public string? description;
    public string? icon;
    public AffectionType type;
    public int max_progress;
    public List<SRIStaticDataAffectionReward>? rewards;
}

public sealed class SRIStaticDataAffectionReward
{
    public int item_id;
    public int count;
}

/// <summary>An outfit; its id is the key it is listed under, not its <c>item_id</c>.</summary>
public sealed class SRIStaticDataOutfit
{
    public int item_id;
    public OutfitType type;
    public string? unlock_condition_key;
    public List<int>? available_gifts_ids;
}
