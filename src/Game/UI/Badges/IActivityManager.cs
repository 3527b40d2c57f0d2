namespace Velmire;

[Flags]
public enum ActivityType
{
    NewMessage = 1,
    NewPhoto = 2,
    NewShopItems = 4,
    NewGirl = 8,
    NewQuest = 16,
    NewDailyQuest = 32,
    NewEventQuest = 64,
    NewNormalQuest = 128,
}

/// <summary>Counts the new things that badges announce. Every operation works on each flag of its type.</summary>
public interface IActivityManager
{
    event Action? OnActivityChanged;

    /// <summary>Starts every counter at zero.</summary>
    void Init();

    IActivityManager ClearActivityItem(ActivityType type);

    /// <summary>Adds to the counters; the count may be negative.</summary>
    IActivityManager SetActivityItem(ActivityType type, int count);

    int GetActivityCount(ActivityType type);
}
