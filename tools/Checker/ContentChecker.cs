namespace Velmire.Checker;

/// <summary>Holds the content to everything that the game takes for granted.</summary>
public static class ContentChecker
{
    /// <returns>Every fault found, each beginning with where it is.</returns>
    public static IReadOnlyList<string> Check(World world)
    {
        var faults = new List<string>();
        RuleSet[] rules =
        [
            new LoadingRules(), new TextRules(), new CodeNameRules(), new FixedIdRules(), new GirlRules(), new ZoneRules(), new MatchRules(),
            new PhoneRules(), new DialogRules(), new QuestRules(), new ShopRules(), new EventRules(), new DungeonRules(),
            new ProgressRules(),
        ];
        var texts = TextLine.ReadAll(world.Tables).Select(line => line.Key).ToHashSet();
        foreach (var set in rules)
            set.Run(world, texts, faults);
        return [.. faults.Distinct()];
    }
}
