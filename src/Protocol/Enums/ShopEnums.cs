/*
 * Numbers the kinds of item, currency, pack, stock mark, promo and project. Hard currency is 3 in
 * ItemType but 1 in CurrencyType and ShopPackType, so values must be mapped by name, not cast.
 */
namespace Velmire.Protocol;

public enum ItemType
{
    None = 0,
    Collectable = 1,
    SoftCurrency = 2,
    HardCurrency = 3,
    PowerUp = 4,
    Outfit = 5,
    Girl = 6,
    Puzzle = 7,
    InterstitialAdsDisabler = 8,
}

public enum CurrencyType
{
    Soft = 0,
    Hard = 1,
    Ads = 2,
    GirlEnergy = 3,
    Energy = 4,
}

public enum ShopPackType
{
    StarterPack = 0,
    HardCurrency = 1,
    SoftCurrency = 2,
}

public enum StockType
{
    None = 0,
    X2 = 1,
    Discount50 = 2,
    Popular = 3,
}

public enum PromoType
{
    Discount = 0,
    HardCost = 1,
    Multiplier = 2,
    NewPack = 3,
    GirlPack = 4,
    SoftHalfSpending = 5,
    HardHalfSpending = 6,
    EnergyRecoverySpeed = 7,
}

/// <summary>
/// Tells which id PromoConfigInfo.PromoOrEventId holds, that of a promo or of an event.
/// </summary>
public enum PromoOrEventType
{
    Promo = 0,
    Event = 1,
}

public enum ProjectType
{
    Quillan = 1,
    Umbrax = 2,
    Qx = 3,
    Sivette = 4,
    Dorrin = 5,
}
