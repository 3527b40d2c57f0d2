/*
 * Checks the content behind a match: gems, the player's skills and the levels of the Velmire
 * meter. The order of the gem records matters as well as what they hold, since the four colours
 * must come first and in the order of Colours. Pictures builds the picture names a gem needs, and
 * the skills share its way of naming one picture per world.
 */
namespace Velmire.Checker;

/// <summary>Gems, the player's skills and the Velmire meter.</summary>
internal sealed class MatchRules : RuleSet
{
    private const int CostsCoins = 1;

    /// <summary>
    /// The order is part of the rule: CheckGems compares the first gem records with it. GirlRules
    /// uses the same list for likes and gem tracks.
    /// </summary>
    public static readonly GemType[] Colours = [GemType.Red, GemType.Green, GemType.Blue, GemType.Orange];

    private static readonly string[] Worlds = ["quillan", "umbrax", "qx"];

    protected override void Check()
    {
        CheckGems();
        CheckSkills();

        At("velmire_level");
        var levels = Content.velmire_level.Records().ToList();
        // The last level has no next one, so its value is left out, and a 0 is put in front as the
        // start. Values of 10, 25 and 0 become 0, 10, 25, which rises; a first value of 0 would
        // fail.
        var thresholds = levels.SkipLast(1).Select(level => level.gems_to_next_level).Prepend(0).ToList();
        Require(levels.Count > 0 && levels.Select(level => level.level).CountsFrom(0), "the levels must be numbered from 0");
        Require(
            thresholds.Zip(thresholds.Skip(1)).All(pair => pair.First < pair.Second)
                && levels.LastOrDefault()?.gems_to_next_level == 0,
            "the thresholds are totals, so they must rise, and the last must be 0");
    }

    private void CheckGems()
    {
        foreach (var (_, gem) in Each("gem", Content.gem))
        {
            Texts(gem.title, gem.description);
            Resources(Pictures(gem));
            Require(
                gem.type != GemType.PowerUpRainbowGem || gem.weight == 0,
                "the rainbow gem is placed, not drawn: it weighs 0");
            Require(gem.type != GemType.RemoveBlock || gem.base_value is >= 1 and <= 3, "the block gem's value is its radius");
        }

        var gems = Content.gem.Records().ToList();
        // Both position and id are fixed: the first record must be Red with Red's number as its
        // id, and so on for the other three.
        Require(
            gems.Take(Colours.Length).Select(gem => (gem.id, gem.type)).SequenceEqual(Colours.Select(type => ((int)type, type))),
            "the four colours must come first, each with its type as its id");
        foreach (var type in Enum.GetValues<GemType>())
        {
            // None and Deplicated must not occur at all; any other type must occur exactly once,
            // so a new gem type needs a record of its own.
            var wanted = type is GemType.None or GemType.Deplicated ? 0 : 1;
            Require(gems.Count(gem => gem.type == type) == wanted, $"there must be {wanted} of type {type}");
        }
    }

    /// <summary>
    /// The arms compare the numbers of the enum, and the first match wins, so the higher bound has
    /// to come first. From PowerUp250Points on, a gem needs one picture; from RemoveColumn up to
    /// there it needs one for each colour and world, 12 in all; below that, one per world. The
    /// order of the enum's values therefore decides which pictures are asked for.
    /// </summary>
    private static IEnumerable<string?> Pictures(SRIStaticDataGem gem) => gem.type switch
    {
        >= GemType.PowerUp250Points => [gem.icon],
        >= GemType.RemoveColumn => Colours.SelectMany(colour => InEveryWorld($"{gem.icon}_{colour}".ToLowerInvariant())),
        _ => InEveryWorld(gem.icon),
    };

    /// <summary>
    /// An icon named red gives red_quillan, red_umbrax and red_qx.
    /// </summary>
    private static IEnumerable<string?> InEveryWorld(string? icon) => Worlds.Select(world => $"{icon}_{world}");

    private void CheckSkills()
    {
        foreach (var (_, skill) in Each("skill", Content.skill))
        {
            var levels = skill.skill_upgrades.Records().ToList();
            Texts(skill.title, skill.tooltip, skill.tooltip_max);
            // Flirt and Orgasm have a single picture under the plain icon name; the other skills
            // need one per world.
            Resources(skill.type is UserSkillType.Flirt or UserSkillType.Orgasm ? [skill.icon] : InEveryWorld(skill.icon));
            Require(levels.Count > 0 && levels.Select(level => level.level).CountsFrom(1), "it needs levels, numbered from 1");
            Require(
                levels.All(level => level.type == CostsCoins),
                $"skills are priced in coins, which here is type {CostsCoins}");
        }

        foreach (var colour in Colours)
        {
            // The skill that belongs to a colour comes from the game's own mapping, so this check
            // follows it if it changes.
            Require(
                Content.skill.Records().Any(skill => skill.type == StaticConsts.GetUserSkill(colour)),
                $"without a {colour} skill those gems score nothing");
        }
    }
}
