/*
 * Describes the gems of the match game, the Velmire levels and the player skills with their
 * upgrades. The records only carry values; their enum fields travel as numbers, since WireJson
 * registers no converter to names.
 */
namespace Velmire.Protocol;

public sealed class SRIStaticDataGem
{
    public int id;
    public string? title;
    public string? description;
    public GemType type;
    /// <summary>
    /// Separate from type: the two enums agree from 0 to 5, but 6 is All here and AdditionalTurn in
    /// GemType.
    /// </summary>
    public GemColor color;
    public int base_value;
    public int weight;
    public string? icon;
    public bool is_interactable;
    public GameType game;
}

public sealed class SRIStaticDataVelmireLevel
{
    public int id;
    public int level;
    public int gems_to_next_level;
    public float multiplier;
}

public sealed class SRIStaticDataSkill
{
    public int id;
    public string? title;
    public string? tooltip;
    public string? tooltip_max;
    public UserSkillType type;
    public string? icon;
    public Dictionary<int, SRIStaticDataSkillUpgrade>? skill_upgrades;
}

/// <summary>One level of a player skill. A <c>type</c> of 1 prices it in coins, any other number in crystals.</summary>
public sealed class SRIStaticDataSkillUpgrade
{
    public int id;
    public int level;
    public int cost;
    public float multiplier;
    public float extra_modifier;
    public int type;
}
