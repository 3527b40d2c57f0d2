namespace Velmire.OutfitWindow;

/// <summary>Where each outfit stands in the strip.</summary>
public static class OutfitStrip
{
    /// <summary>The worn outfit goes to the middle of the available ones, and the locked ones to both ends in turn.</summary>
    public static List<GirlOutfitInfo> SortOutfits(IReadOnlyList<GirlOutfitInfo> outfits, OutfitType worn)
    {
        var strip = outfits.Where(outfit => outfit.IsAvailable).ToList();
        var (middle, current) = ((strip.Count - 1) / 2, strip.FindIndex(outfit => outfit.Type == worn));
        if (current >= 0 && strip[middle].Type != worn)
            (strip[middle], strip[current]) = (strip[current], strip[middle]);

        foreach (var (index, locked) in outfits.Where(outfit => !outfit.IsAvailable).Index())
            strip.Insert(index % 2 == 0 ? 0 : strip.Count, locked);
        return strip;
    }

    /// <summary>How far the strip is scrolled at first, from 0 at its left end to 1 at its right.</summary>
    public static float StartPosition(int count) => count % 2 == 1 || count == 0 ? 0.5f : (count / 2 - 1) / (float)count;
}
