/*
 * Guards the one match that a player can have at a time. Begin stores it in place of the previous
 * one, Running hands it back only if the request describes it exactly, and BuyExtraTurns charges
 * for turns within it.
 */
namespace Velmire.LocalServer;

/// <summary>What dates and dungeon levels have in common.</summary>
internal static class Matches
{
    private const int LongestId = 64;

    public static void Begin(Player player, MatchState match)
    {
        Require(match.Id.Length is > 0 and <= LongestId, "A match needs an id.");
        Require(player.State.Match?.Id != match.Id, "That match has been started before.");
        player.State.Match = match;
    }

    /// <summary>
    /// An id that the caller leaves out must be null in the match too, so a request for a date
    /// cannot reach a dungeon match.
    /// </summary>
    public static MatchState Running(Player player, string? id, int? girlId = null, int? dungeonId = null, int? levelId = null)
    {
        var match = player.State.Match;
        Require(
            match is { IsOver: false }
            && (match.Id, match.GirlId, match.DungeonId, match.LevelId) == (id, girlId, dungeonId, levelId),
            "That match is not being played.");
        return match;
    }

    /// <summary>The price follows our own count of purchases, whatever the request says it is.</summary>
    public static void BuyExtraTurns(Player player, MatchState match, int power)
    {
        Require(power >= 0, "A count cannot be negative.");
        // With a base cost of 10 the purchases cost 10, 15, 22 and 33: the fraction is dropped
        // only for paying and still counts in the next price.
        var price = player.Data.Group.base_extra_turn_cost * Math.Pow(Fixed.ExtraTurnsPriceGrowth, match.ExtraTurnsBought++);
        player.Pay(CurrencyType.Hard, (int)price);
        player.State.HasBoughtTurns = true;
    }
}
