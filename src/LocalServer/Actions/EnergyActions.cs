namespace Velmire.LocalServer;

internal static class EnergyActions
{
    /// <summary>Charged even when the energy has just come back by itself: the client has already taken the crystals.</summary>
    public static void Refill(Player player)
    {
        player.Pay(CurrencyType.Hard, Fixed.EnergyRefillCrystals);
        player.AddEnergy(player.Data.Balance.max_energy_count);
    }

    /// <summary>Only the amount tells the two videos apart: a single point, or the energy of a lost date.</summary>
    public static void AddForVideo(Player player, ServerAddEnergyRequestData data)
    {
        if (data.value == Fixed.VideoEnergy)
        {
            AddVideoPoint(player);
            return;
        }

        var match = player.State.Match;
        Require(data.value == Fixed.DateEnergy && match is { IsRefundable: true }, "No video gives that energy.");
        Require(player.State.LossRefillsLeft-- > 0, "No refills are left today.");
        match.IsRefundable = false;
        player.WatchVideo();
        player.AddEnergy(data.value);
    }

    public static void AddVideoPoint(Player player)
    {
        Require(player.State.VideoRefillsLeft-- > 0, "No refills are left today.");
        player.WatchVideo();
        player.AddEnergy(Fixed.VideoEnergy);
    }

    public static void RefillGirl(Player player, ServerRefillGirlEnergyRequestData data)
    {
        var (energy, cap) = (player.Visit(data.girl_id).Energy, player.Data.Balance.max_girl_energy_count);
        Require(energy.Points < cap, "She is full of energy.");
        if (data.is_ads)
            player.WatchVideo();

        player.Pay(CurrencyType.Soft, data.is_ads ? 0 : Fixed.GirlEnergyRefillCoins);
        energy.Add(data.is_ads ? Fixed.VideoEnergy : cap, cap);
    }
}
