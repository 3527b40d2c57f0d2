namespace Velmire.LocalServer;

public sealed partial class Player
{
    /// <summary>Her progress; begun on the first look, so that a girl added to the content appears in old saves.</summary>
    public GirlProgress Girl(int girlId)
    {
        var girl = Data.Girl(girlId);
        if (State.Girls.TryGetValue(girlId, out var progress))
            return progress;

        progress = new GirlProgress { Zone = girl.default_zone_id, Energy = { Points = Data.Balance.max_girl_energy_count } };
        var (key, everyday) = girl.girl_outfits.Entries().FirstOrDefault(outfit => outfit.Value.type == OutfitType.Standart);
        if (everyday != null)
        {
            progress.Outfit = key;
            State.Items[everyday.item_id] = 1;
        }

        return State.Girls[girlId] = progress;
    }

    /// <summary>Unlocks her for good, whatever her conditions.</summary>
    public void UnlockGirl(int girlId) => Girl(girlId).IsUnlocked = true;

    internal GirlState StateOf(int girlId) => Girl(girlId) switch
    {
        _ when !CanSee(girlId) => GirlState.Locked,
        var girl when girl.AsleepUntil > Now => GirlState.NotAvaliable,
        { Energy.Points: <= 0 } => GirlState.Tired,
        _ => GirlState.Avaliable,
    };

    /// <summary>The progress of a girl whom the player may visit.</summary>
    internal GirlProgress Visit(int girlId)
    {
        Require(CanSee(girlId), "She is still locked.");
        return Girl(girlId);
    }

    /// <summary>The coins of a date or a talk, raised by her gifts. Single precision, as the client works it out.</summary>
    internal int WithGiftBonus(int girlId, GiftModifierType occasion, int coins)
    {
        var percent = Data.Girl(girlId).gifts.Records()
            .Where(gift => Girl(girlId).Gifts.Contains(gift.id))
            .Sum(gift => gift.gift_modifiers.Records().FirstOrDefault(bonus => bonus.type == occasion)?.percent_value ?? 0);
        return (int)((percent / 100f + 1) * coins);
    }

    /// <summary>Too many dates in a row send her to bed. She wakes with time, or once others have had their turn.</summary>
    internal void RestAfterDate(int girlId)
    {
        foreach (var (id, girl) in State.Girls.Where(other => other.Key != girlId))
        {
            girl.DatesInARow = 0;
            if (girl.AsleepUntil > Now && ++girl.MissedDates >= Data.Girl(id).dating_missing_max_count)
                girl.AsleepUntil = Now;
        }

        var partner = Girl(girlId);
        if (!IsInTutorial && ++partner.DatesInARow >= Data.Economy.DatesInARowBeforeSleep)
        {
            partner.DatesInARow = 0;
            partner.MissedDates = 0;
            partner.AsleepUntil = Now.AddMinutes(Data.Economy.SleepMinutes);
        }
    }

    private bool CanSee(int girlId) => Girl(girlId).IsUnlocked || State.Loans.Any(loan =>
        loan.Value.Status == SpecialEventStatus.InProgress
        && Data.Content.borrow_girl_event![loan.Key].girl_to_open_id == girlId);
}
