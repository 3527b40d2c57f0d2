/*
 * Counts whole energy points and the seconds gathered towards the next one, and refills them up to
 * a cap.
 */
namespace Velmire.LocalServer;

public sealed class EnergyMeter
{
    public int Points { get; set; }

    /// <summary>Seconds gathered towards the next point.</summary>
    public double Charge { get; set; }

    internal void Recover(double seconds, int secondsPerPoint, int cap)
    {
        Charge += seconds;
        // From 250 seconds at 100 per point, 2 points are gained and 50 seconds stay in Charge; a
        // meter that is full keeps none.
        var gained = (int)Math.Clamp(Charge / secondsPerPoint, 0, Math.Max(0, cap - Points));
        Points += gained;
        Charge = Points >= cap ? 0 : Charge - gained * secondsPerPoint;
    }

    internal void Add(int points, int cap) => Points = Math.Min(cap, Points + points);
}
