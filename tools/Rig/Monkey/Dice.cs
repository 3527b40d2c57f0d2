/*
 * Adds to Random the draws that the random player is built from; the same seed and the same order
 * of calls give the same game again.
 */
namespace Velmire.Rig.Monkey;

internal static class Dice
{
    public static bool Chance(this Random dice, double share) => dice.NextDouble() < share;

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static Vector2 PointIn(this Random dice, Rect rect) =>
        rect.Min + rect.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>Does one of the deeds, each as often as its weight says.</summary>
    public static void Do(this Random dice, params (int Weight, Action Deed)[] deeds)
    {
        // Weights 2, 1 and 1 give a ticket from 0 to 3: 0 and 1 do the first deed, 2 the second, 3
        // the third. A deed of weight 0 is never chosen, but at least one weight must be above 0.
        var ticket = dice.Next(deeds.Sum(deed => deed.Weight));
        deeds.First(deed => (ticket -= deed.Weight) < 0).Deed();
    }
}
