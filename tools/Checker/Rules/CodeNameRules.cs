using System.Text.RegularExpressions;
using Velmire.UI;

namespace Velmire.Checker;

/// <summary>
/// The code's names for worlds, skills, gems and vault halls are not names for players: a text that shows one has
/// leaked an identifier. Those that are also the player's own words stay allowed.
/// </summary>
internal sealed class CodeNameRules : RuleSet
{
    private static readonly string[] PlayerWords =
    [
        "None", "Red", "Green", "Blue", "Orange", "Heart", "Velmire", "Moves",
        "Envy", "Laziness", "Gluttony", "Greed", "Pride", "Anger", "Final",
    ];

    private static readonly string[] Names =
    [
        .. new[] { typeof(GameType), typeof(MapType), typeof(UserSkillType), typeof(GemType), typeof(DungeonEventZoneType) }
            .SelectMany(Enum.GetNames).Except(PlayerWords).Distinct(),
    ];

    // A Latin letter on either side makes it part of another word; a Chinese or Japanese one does not.
    private static readonly Regex CodeName =
        new($"(?<![A-Za-z])({string.Join('|', Names)})(?![A-Za-z])", RegexOptions.IgnoreCase);

    private static readonly string[] Languages = ["EN", "RU", "JP", "CN"];

    protected override void Check()
    {
        foreach (var line in TextLine.ReadAll(World.Tables))
        {
            At($"{line.File}:{line.Number}");
            foreach (var (language, text) in Languages.Zip(line.Texts))
            {
                if (CodeName.Match(text) is { Success: true } found)
                    Fault($"\"{line.Key}\" shows the code's name \"{found.Value}\" in {language}");
            }
        }
    }
}
