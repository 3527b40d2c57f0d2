/*
 * Lets a test profile give itself coins or crystals or skip the tutorial; each action goes through
 * Tester first, which refuses other profiles.
 */
namespace Velmire.LocalServer;

/// <summary>The developer console's actions.</summary>
internal static class CheatActions
{
    public static void AddCoins(Player player, AddSoftRequestData data) => Tester(player).AddCoins(Sensible(data.value));

    public static void AddCrystals(Player player, AddHardRequestData data) => Tester(player).AddCrystals(Sensible(data.value));

    public static void SkipTutorial(Player player) => Tester(player).SkipTutorial();

    private static Player Tester(Player player) =>
        player.State.Account.IsTester ? player : throw new RefusedException("Only a test profile may do that.");

    /// <summary>
    /// Zero, negative amounts and those above the limit are refused, not clamped.
    /// </summary>
    private static int Sensible(int amount) =>
        amount is > 0 and <= Fixed.LargestAmount ? amount : throw new RefusedException("That is no sensible amount.");
}
