/*
 * Checks the outfit screen: the order of the strip, and which taps are saved. The first test calls
 * the sorting directly, and the second plays the screen for two girls and restarts to see what was
 * kept.
 */
using Velmire.OutfitWindow;
using static Velmire.Game.Tests.Girls.GirlScreens;

namespace Velmire.Game.Tests.Girls;

public sealed class OutfitTests
{
    /// <summary>
    /// A letter is an outfit, a capital one available. In "zxACBy" the worn C has A and B beside it
    /// and the locked ones outside. In "BACD" one neighbour goes left and two go right.
    /// </summary>
    [Theory]
    [InlineData("Axy", 'A', "xAy")]
    [InlineData("ABCD", 'A', "BACD")]
    [InlineData("AxByCz", 'C', "zxACBy")]
    public void The_worn_outfit_stands_in_the_middle_and_locked_ones_at_the_ends(string owned, char worn, string strip)
    {
        var outfits = owned.Select(
            name => new GirlOutfitInfo { Item = new(), Type = (OutfitType)name, IsAvailable = char.IsUpper(name) });
        var sorted = OutfitStrip.SortOutfits([.. outfits], (OutfitType)worn);
        Assert.Equal(strip, string.Concat(sorted.Select(outfit => (char)outfit.Type)));
    }

    [Fact]
    public void An_outfit_is_saved_once_for_the_girl_on_screen_and_a_locked_one_only_shown()
    {
        using var game = VisitMira(0, player => Array.ForEach([1272, 1181], itemId => player.AddItem(itemId, 1)), "outfit");
        game.Tap("outfit_Beach");
        game.Tap("outfit_Beach");
        game.Tap("outfit_ForAffection");
        Assert.True(game.Shows("outfit_unlock_super_dates"));

        game.GoOnTo(18);
        game.Tap("outfit");
        game.Tap("outfit_ForAffection");
        game.Tap("view");
        Assert.Empty(game.All<UIOutfitElement>());
        game.Settle();
        // Mira's second tap on Beach and her locked outfit must send nothing, so one save per girl
        // remains, in the order of the visits.
        Assert.Equal([1272, 1181], game.Actions("save_outfit").Select(sent => (int)sent["item_id"]!));

        game.Restart();
        Assert.Equal(OutfitType.Beach, Mira.CurrentOutfit!.Type);
        Assert.Equal(OutfitType.ForAffection, Entry.Content.FindGirl(18)!.CurrentOutfit!.Type);
    }
}
