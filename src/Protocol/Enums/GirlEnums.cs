/*
 * Numbers a girl's state, her opening conditions, gift modifiers, outfits and affections as they
 * stand in JSON, so a member must keep its number even if its name changes.
 */
namespace Velmire.Protocol;

public enum GirlState
{
    Locked = 0,
    Avaliable = 1,
    NotAvaliable = 2,
    Tired = 3,
}

/// <summary>
/// Matches ZoneOpenConditionType from 0 to 5; 6, Event, exists for girls only.
/// </summary>
public enum GirlOpenConditionType
{
    DateGirl = 0,
    ReachDay = 1,
    Items = 2,
    SuperDate = 3,
    DateCount = 4,
    DatesAndSuperDates = 5,
    Event = 6,
}

public enum GiftModifierType
{
    None = 0,
    Date = 1,
    Talk = 2,
}

public enum OutfitType
{
    Standart = 0,
    ForAffection = 1,
    Beach = 2,
}

public enum AffectionType
{
    None = 0,
    Facts = 1,
    Gifts = 2,
    Personality = 3,
    SuperDate = 4,
}

public enum AffectionCompleteState
{
    InProgress = 1,
    Complete = 2,
    RewardTaken = 3,
}
