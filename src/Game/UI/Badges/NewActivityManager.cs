/*
 * Keeps one counter per single flag, so a combined type is split by FlagsOf before it is read or
 * changed. Adding 2 to NewMessage | NewPhoto gives each flag 2, and reading the same combination
 * returns 4.
 */
namespace Velmire;

public sealed class NewActivityManager : IActivityManager
{
    private readonly Dictionary<ActivityType, int> newActivities = [];

    public event Action? OnActivityChanged;

    public void Init() => newActivities.Clear();

    public IActivityManager ClearActivityItem(ActivityType type) => Change(type, _ => 0);

    public IActivityManager SetActivityItem(ActivityType type, int count) => Change(type, old => old + count);

    public int GetActivityCount(ActivityType type) => FlagsOf(type).Sum(newActivities.GetValueOrDefault);

    private static IEnumerable<ActivityType> FlagsOf(ActivityType type) =>
        Enum.GetValues<ActivityType>().Where(flag => type.HasFlag(flag));

    private NewActivityManager Change(ActivityType type, Func<int, int> change)
    {
        foreach (var flag in FlagsOf(type))
            newActivities[flag] = change(newActivities.GetValueOrDefault(flag));
        // Raised once, after all the flags are updated, so listeners never read a half-made
        // change.
        OnActivityChanged?.Invoke();
        return this;
    }
}
