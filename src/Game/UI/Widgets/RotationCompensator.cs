namespace Velmire;

/// <summary>Stands upright on the screen however its ancestors are turned.</summary>
public sealed class RotationCompensator : Node
{
    public event Action? OnRotationComplete;

    public void Init()
    {
        var above = Parent?.WorldMatrix ?? Matrix3x2.Identity;
        Rotation = -float.RadiansToDegrees(MathF.Atan2(above.M12, above.M11));
        OnRotationComplete?.Invoke();
    }
}
