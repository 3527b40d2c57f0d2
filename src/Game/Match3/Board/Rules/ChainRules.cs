namespace Velmire.Game.Match3;

/// <summary>What a released chain sounds like and what it leaves behind.</summary>
public static class ChainRules
{
    public const int ShortestChain = 3;

    /// <summary>The note rises with every gem of the chain, and the last gem has its own.</summary>
    public static string? DestroySound(GemType type, int index, bool isLast, GameType world)
    {
        var suffix = StaticConsts.WorldSuffix(world);
        if (type.IsColour())
            return $"crystal_destroy{(isLast ? 7 : Math.Min(index + 1, 8))}{suffix}";
        return type == GemType.Heart ? $"heart_destroy{(isLast ? 5 : Math.Min(index + 1, 6))}{suffix}" : null;
    }

    /// <summary>The super gem earned by a chain of these colours, if any.</summary>
    /// <remarks>
    /// An array and a loop rather than a query: code over the game's own value types is compiled where it first runs, and
    /// this runs on the frame that lets the first chain go.
    /// </remarks>
    public static (GemType Type, GemColor Color)? SuperGem(GemColor[] chain)
    {
        var last = chain.Length - 1;
        while (last >= 0 && chain[last] is (GemColor.Hearth or GemColor.All))
            last--;
        var color = last < 0 ? GemColor.None : chain[last];
        if (chain.Length < 6 || color == GemColor.None || chain[^1] == GemColor.Hearth)
            return null;
        return (chain.Length >= 12 ? GemType.RemoveBlock : chain.Length >= 9 ? GemType.RemoveCross : GemType.RemoveColumn, color);
    }

    public static TutorialType Tutorial(GemType lastType, GemColor lastColor, CharacterStaticData girl)
    {
        if (lastType == girl.FavoriteGem)
            return TutorialType.Match3DestroyFavouriteGems;
        if (lastType == girl.UnfavoriteGem)
            return TutorialType.Match3DestroyUnFavouriteGems;
        return lastColor == GemColor.Hearth ? TutorialType.Match3DestroyHearts : TutorialType.Match3DestroyBaseGems;
    }
}
