/*
 * Adds to and takes from what the player owns, all of it kept in State. Grant sends a reward to
 * the method for its kind, and AddItem may pass it on again, since some items stand for a currency
 * or a setting. Amounts that grow go through Add, which caps them; Pay, HandIn and SpendEnergy
 * check with Require before they subtract.
 */
namespace Velmire.LocalServer;

public sealed partial class Player
{
    public int CountOf(int itemId) => State.Items.GetValueOrDefault(itemId);

    public void AddCoins(int count) => State.Coins = Add(State.Coins, count);

    public void AddCrystals(int count) => State.Crystals = Add(State.Crystals, count);

    public void AddItem(int itemId, int count)
    {
        // Currencies sold as items go to their balances and never into State.Items; the ads
        // disabler only sets a flag, whatever the count.
        switch (Data.Item(itemId).type)
        {
            case ItemType.SoftCurrency:
                AddCoins(count);
                break;
            case ItemType.HardCurrency:
                AddCrystals(count);
                break;
            case ItemType.InterstitialAdsDisabler:
                State.Account.AdsRemoved = true;
                break;
            default:
                State.Items[itemId] = Add(CountOf(itemId), count);
                break;
        }
    }

    /// <summary>A photo arrives with the message that carries it.</summary>
    public void AddPhoto(int photoId)
    {
        // Leaving early also keeps the photo's message from being listed twice.
        if (State.Photos.Contains(photoId))
            return;

        State.Photos.Add(photoId);
        if (MessageOf(photoId) is { } message)
            State.Messages.Add(message.id);
    }

    internal SRIStaticDataMessage? MessageOf(int photoId) =>
        Data.Content.message.Records().FirstOrDefault(message => message.photo_id == photoId);

    internal void Grant(Reward reward)
    {
        switch (reward.Type)
        {
            case RewardType.SoftCurrency:
                AddCoins(reward.Count);
                break;
            case RewardType.HardCurrency:
                AddCrystals(reward.Count);
                break;
            case RewardType.Item:
                AddItem(reward.Id, reward.Count);
                break;
            case RewardType.Photo:
                AddPhoto(reward.Id);
                break;
            // Has to stand before the plain Girl case. A girl who is merely lent is not unlocked,
            // so she is unlocked below rather than turned into crystals.
            case RewardType.Girl when Girl(reward.Id).IsUnlocked:
                AddCrystals(Data.Economy.CrystalsForKnownGirl);
                break;
            case RewardType.Girl:
                UnlockGirl(reward.Id);
                break;
        }
    }

    internal void Pay(CurrencyType currency, int price)
    {
        // The price test holds for both currencies, because "or" belongs to the pattern. A
        // negative price would add money; zero is allowed.
        Require(currency is CurrencyType.Soft or CurrencyType.Hard && price >= 0, "That cannot be bought.");
        if (currency == CurrencyType.Soft)
        {
            Require(State.Coins >= price, "Not enough coins.");
            State.Coins -= price;
        }
        else
        {
            Require(State.Crystals >= price, "Not enough crystals.");
            State.Crystals -= price;
        }
    }

    /// <summary>The price under a half-spending promotion. These cover power-ups and skills, and nothing else.</summary>
    internal int OnSale(CurrencyType currency, int price) =>
        ActivePromo(currency == CurrencyType.Soft ? PromoType.SoftHalfSpending : PromoType.HardHalfSpending) == null
            ? price
            : price / 2;

    /// <summary>Takes the items. When forced, takes those there are and tells how many are missing.</summary>
    internal int HandIn(int itemId, int count, bool isForced = false)
    {
        // Holding 3 when 5 are asked gives 2 missing: refused unless forced, otherwise the count
        // drops to 0 and 2 is returned.
        var missing = Math.Max(0, count - CountOf(itemId));
        Require(missing == 0 || isForced, "Not enough items.");
        State.Items[itemId] = CountOf(itemId) - (count - missing);
        return missing;
    }

    internal void SpendEnergy(int points)
    {
        // The tutorial may spend more than there is, so the next line stops at 0: 3 points less 5
        // leave 0.
        Require(State.Energy.Points >= points || IsInTutorial, "Not enough energy.");
        State.Energy.Points = Math.Max(0, State.Energy.Points - points);
    }

    internal void AddEnergy(int points) => State.Energy.Add(points, Data.Balance.max_energy_count);

    /// <summary>
    /// Summed as long, because two large int amounts would wrap round to a negative one before the
    /// cap could apply.
    /// </summary>
    private static int Add(int amount, int more) => (int)Math.Min((long)amount + more, Fixed.LargestAmount);
}
