namespace Velmire.Game.Match3;

// The compliment marker and the rainbow gem, which come back some turns after they are used.
public sealed partial class MainField
{
    private List<PowerUp> powerUps = [];

    // A loop rather than a fold, which is compiled on the frame that fills the first board.
    private PowerUpType PowerUpsOnField
    {
        get
        {
            var all = PowerUpType.None;
            foreach (var cell in cells)
                all |= cell.CurrentGem is { } gem ? gem.Info.Type.PointPowerUp() : PowerUpType.None;
            return all;
        }
    }

    private PowerUp? Taken(PowerUpType type)
    {
        foreach (var powerUp in powerUps)
        {
            if (powerUp.Type == type)
                return powerUp;
        }
        return null;
    }

    private bool IsReady(PowerUpType type) => Taken(type) is { IsActive: false, CurrentCooldown: 0 };

    private void TrySpawnCompliment()
    {
        if (!IsReady(PowerUpType.Compliment))
            return;
        Chance.Pick(cells).SetComplimentState(true);
        Taken(PowerUpType.Compliment)!.IsActive = true;
    }

    private void PrepareRainbowGemLocation()
    {
        if (IsReady(PowerUpType.RainbowGem) && FindGemInfo(GemType.PowerUpRainbowGem) != null)
            Chance.Pick(cells).IsRanbowGemCanSpawn = true;
    }

    private bool TakeRainbowLocation(FieldCell cell)
    {
        if (!cell.IsRanbowGemCanSpawn)
            return false;
        cell.IsRanbowGemCanSpawn = false;
        Taken(PowerUpType.RainbowGem)!.IsActive = true;
        return true;
    }

    private void StartCooldown(PowerUpType type)
    {
        if (Taken(type) is { } used)
            (used.IsActive, used.CurrentCooldown) = (false, used.Cooldown);
    }

    private void DecresePowerUpsCooldown()
    {
        foreach (var powerUp in powerUps)
            powerUp.CurrentCooldown = Math.Max(0, powerUp.CurrentCooldown - 1);
    }

    /// <summary>What goes unused with a cleared board was paid for, and comes back with the next one.</summary>
    private void ReleasePowerUps()
    {
        foreach (var powerUp in powerUps)
        {
            // A compliment that this turn has used is gone already, and starts to cool down when the turn ends.
            if (powerUp.Type != PowerUpType.Compliment || !isComplimentActiveDestroy)
                powerUp.IsActive = false;
        }
    }
}
