namespace Velmire.Data;

/// <summary>One power-up of the running match.</summary>
public sealed class PowerUp
{
    public PowerUpType Type;

    /// <summary>Moves to wait after a use.</summary>
    public int Cooldown;

    /// <summary>Moves still to wait; it can be used at 0.</summary>
    public int CurrentCooldown;
    public bool IsActive;
}
