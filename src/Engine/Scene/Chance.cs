namespace Velmire.Engine;

/// <summary>The only source of chance the game reads; the stage's seed decides all of it.</summary>
public static class Chance
{
    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => Stage.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
