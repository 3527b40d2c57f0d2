using System.Globalization;

namespace Velmire.Data;

public sealed partial class Content
{
    /// <summary>Whether every open condition of the girl holds. One on something that the content lacks passes.</summary>
    public bool CheckGirlConditions(int id) => FindGirl(id)?.OpenConditions.TrueForAll(Holds) ?? true;

    /// <summary>The id that a condition's parameter names: 0 when there is no parameter, null when it is no number.</summary>
    public static int? ParseId(string? parameter) =>
        int.TryParse(parameter ?? "0", CultureInfo.InvariantCulture, out var id) ? id : null;

    private bool Holds(GirlOpenConditions condition)
    {
        if (condition.Type == GirlOpenConditionType.Event)
            return false;

        var reached = condition.Type switch
        {
            GirlOpenConditionType.DateGirl => FindGirl(ParseId(condition.Parameter))?.CurrentDate,
            GirlOpenConditionType.ReachDay => Profile.Day,
            GirlOpenConditionType.Items => FindItem(ParseId(condition.Parameter))?.Count,
            GirlOpenConditionType.DateCount => Profile.CurrentDateCount,
            GirlOpenConditionType.DatesAndSuperDates => TotalDatingLevels,
            _ => null,
        };
        return reached is null || reached >= condition.Count;
    }
}
