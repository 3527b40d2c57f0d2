/*
 * Builds a hall's look on the dungeon map and paints its progress. The constructor lays out the
 * door, rays, lock, feathers, name and an empty row for girls, and routes taps to OnZoneClick.
 * Refresh later calls ShowProgress to light or darken them.
 */
namespace Velmire;

public sealed partial class DungeonEventZone
{
    private const float Side = 420;

    private readonly Image door;
    private readonly Node rays;
    private readonly Node lockGO;
    private readonly Node girlRewardTransform;
    /// <summary>
    /// One feather for each level, so the array's length is also the number of wins that completes
    /// a hall.
    /// </summary>
    private readonly Image[] feathers = [.. Enumerable.Range(0, DungeonRules.LevelsInZone).Select(_ => Kit.Icon("feather", 64))];

    public DungeonEventZone(DungeonEventZoneType type, string spriteId)
    {
        (Type, callback) = (type, OnZoneClick);
        this.Named(type.TitleKey()).Sized(Side).WithSound("tap_1").With(
            Kit.Spotlight(Side * 0.85f).At(0, 20).As(out rays),
            Kit.Icon(spriteId, Side).As(out door),
            new Image(Theme.Round(Tone.Violet)).Sized(120).At(0, 10).As(out lockGO).With(Kit.Sign(Glyph.Lock, 62).At(0, 5)),
            new Row(16).At(0, Side / 2 + 40).As(out girlRewardTransform),
            new Row(4).At(0, -112).With(feathers),
            new Row().Padded(new Insets(30, 12)).At(0, -182)
                .With(Kit.Plate(Theme.Pill), Kit.Text(TextStyle.Tab, type.TitleKey())));
    }

    private void ShowProgress(bool isReached, int won)
    {
        lockGO.Active = !isReached;
        door.Color = isReached ? Theme.Light : Color.Lerp(Theme.Night, Theme.Muted, 0.6f);
        // With three feathers, a reached hall has rays at 0 to 2 wins and loses them at 3.
        rays.Active = isReached && won < feathers.Length;
        // With won = 2, feathers 0 and 1 are light and feather 2 is dark.
        foreach (var (index, feather) in feathers.Index())
            (feather.Active, feather.Color) = (isReached, index < won ? Theme.Light : Theme.Scrim);
    }
}
