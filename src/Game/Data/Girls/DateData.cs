namespace Velmire.Data;

/// <summary>The base goal of one date or super-date level.</summary>
public sealed class DateData
{
    public int Level;
    public int GoalScore;
    public bool IsSuperDate;
}
