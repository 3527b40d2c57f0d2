namespace Velmire.Data;

public sealed class VelmireLevel
{
    public int Level;

    /// <summary>Hearts needed for the next level; 0 on the last.</summary>
    public int ToNextLevel;
    public float Multiplyer;
}
