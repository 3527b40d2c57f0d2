namespace Velmire.Game.Match3;

/// <summary>The families of gem types that the rules treat alike.</summary>
public static class GemKinds
{
    public static bool IsColour(this GemType type) => type is >= GemType.Red and <= GemType.Orange;

    public static bool IsSuper(this GemType type) => type is GemType.RemoveColumn or GemType.RemoveCross or GemType.RemoveBlock;

    public static bool ChangesTurns(this GemType type) => type is GemType.AdditionalTurn or GemType.RemoveTurn;

    /// <summary>A power-up that pays its points on the bottom row.</summary>
    public static bool IsPointGem(this GemType type) => type.PointPowerUp() != PowerUpType.None;

    /// <summary>Cannot be chained; it sinks to the bottom row and is collected there.</summary>
    public static bool IsHarvested(this GemType type) => type.ChangesTurns() || type.IsPointGem();

    public static PowerUpType PointPowerUp(this GemType type) => type switch
    {
        GemType.PowerUp250Points => PowerUpType.PowerUp250Points,
        GemType.PowerUp500Points => PowerUpType.PowerUp500Points,
        GemType.PowerUp750Points => PowerUpType.PowerUp750Points,
        GemType.AdsPowerUp => PowerUpType.AdsPowerUp,
        _ => PowerUpType.None,
    };

    /// <summary>The tutorial that explains a gem when it first appears.</summary>
    public static TutorialType? AppearTutorial(this GemType type) => type switch
    {
        GemType.AdditionalTurn => TutorialType.Match3AppearPlusTurnGem,
        GemType.RemoveTurn => TutorialType.Match3AppearMinusTurnGem,
        GemType.RemoveColumn => TutorialType.Match3AppearLineSuperGem,
        GemType.RemoveCross => TutorialType.Match3AppearCrossSuperGem,
        GemType.RemoveBlock => TutorialType.Match3AppearBlockSuperGem,
        _ => null,
    };
}
