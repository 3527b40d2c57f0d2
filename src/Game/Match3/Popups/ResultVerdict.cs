namespace Velmire.UI.Popups;

/// <summary>
/// The line under the result's title. A card that always said the same would soon go unread, so the line changes from
/// one date to the next; a loss is called a near miss only when the score came close to the goal.
/// </summary>
public static class ResultVerdict
{
    private const float NearMiss = 0.8f;

    private static readonly string[] Wins = Keys("result_win_description", 5);
    private static readonly string[] NearMisses = Keys("result_near_miss", 2);
    private static readonly string[] Losses = Keys("result_lost_description", 2);

    private static string? last;

    public static string Next(bool isWin, int score, int goal)
    {
        var lines = isWin ? Wins : score >= NearMiss * goal ? NearMisses : Losses;
        return last = Chance.Pick(lines.Where(key => key != last).ToList());
    }

    private static string[] Keys(string prefix, int count) => [.. Enumerable.Range(1, count).Select(n => $"{prefix}_{n}")];
}
