namespace Velmire.Game.Match3;

/// <summary>The sizes, sounds and lights with which each kind of gem answers the player.</summary>
internal static class GemFeedback
{
    /// <summary>Each world's gems are drawn to a size of their own; power-ups are the same everywhere.</summary>
    public static float IconScale(GemType type, GameType world) => world switch
    {
        _ when type.IsPointGem() || type == GemType.PowerUpRainbowGem => 1,
        GameType.Qx => 1.45f,
        GameType.Umbrax => 1.35f,
        _ => 1,
    };

    public static float HighlightScale(GameType world) => world switch
    {
        GameType.Quillan => 2.5f,
        GameType.Umbrax => 2,
        GameType.Qx => 1.5f,
        _ => 1,
    };

    public static string? TouchSound(GemType type) => type switch
    {
        >= GemType.Red and <= GemType.Heart => "element_click",
        _ when type.IsSuper() || type == GemType.PowerUpRainbowGem => "special_click",
        _ => null,
    };

    /// <summary>Plain gems have none of their own: the chain plays their notes.</summary>
    public static string? DestroySound(GemType type) => type switch
    {
        GemType.AdditionalTurn => "plus_element",
        GemType.RemoveTurn => "minus_element",
        GemType.RemoveColumn => "crystal_destroy8",
        GemType.RemoveCross => "vertical_bomb",
        GemType.RemoveBlock => "bomb",
        _ when type.IsPointGem() || type == GemType.PowerUpRainbowGem => "power_up_gone",
        _ => null,
    };

    public static Color BurstTint(GemType type) => type switch
    {
        GemType.Red or GemType.Heart => new Color(1, 0, 0),
        GemType.Green => new Color(0, 1, 0),
        GemType.Blue => new Color(0, 0, 1),
        GemType.Orange => new Color(1, 0, 1),
        _ => Color.White,
    };

    public static Color Glow(GemColor color) => color switch
    {
        GemColor.Hearth => Theme.Pink,
        GemColor.All => Color.White,
        _ => new Gem { Color = color }.GetColor(),
    };

    public static void Play(string? sound)
    {
        if (sound != null)
            Entry.Sound.PlaySound(sound);
    }

    public static void Burst(string effect, Vector2 position, Color tint) =>
        Entry.VFX.SpawnFX(effect, position, tint)?.SortingOrder = BoardLayers.Burst;
}
