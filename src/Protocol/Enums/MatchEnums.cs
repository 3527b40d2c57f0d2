/*
 * Numbers the gems, their colours, the power-ups and the player skills. The same name can have
 * another number from one enum to the next, so a cast between them is no conversion:
 * PowerUp250Points is 11 in GemType and 1 in PowerUpType.
 */
namespace Velmire.Protocol;

public enum GemType
{
    None = 0,
    Red = 1,
    Green = 2,
    Blue = 3,
    Orange = 4,
    Heart = 5,
    AdditionalTurn = 6,
    RemoveTurn = 7,
    RemoveColumn = 8,
    RemoveCross = 9,
    RemoveBlock = 10,
    PowerUp250Points = 11,
    PowerUp500Points = 12,
    PowerUp750Points = 13,
    Deplicated = 14,
    PowerUpRainbowGem = 15,
    AdsPowerUp = 16,
}

public enum GemColor
{
    None = 0,
    Red = 1,
    Green = 2,
    Blue = 3,
    Orange = 4,
    Hearth = 5,
    All = 6,
}

/// <summary>
/// Members are single bits that combine with a bitwise or: 40 is 8 plus 32, DisableUnfavoriteGem
/// with RainbowGem. A new member needs the next free power of two, 128.
/// </summary>
[Flags]
public enum PowerUpType
{
    None = 0,
    PowerUp250Points = 1,
    PowerUp500Points = 2,
    PowerUp750Points = 4,
    DisableUnfavoriteGem = 8,
    Compliment = 16,
    RainbowGem = 32,
    AdsPowerUp = 64,
}

public enum PowerUpUsageType
{
    None = 0,
    All = 1,
    Date = 2,
    SuperDate = 3,
}

public enum UserSkillType
{
    None = 0,
    Red = 1,
    Green = 2,
    Blue = 3,
    Orange = 4,
    Velmire = 5,
    Flirt = 6,
    Orgasm = 7,
    Moves = 8,
}
