namespace Velmire.Map;

/// <summary>What moves over a map by itself: clouds, and gulls by day or wandering lights after dusk.</summary>
public sealed class MapAmbience : Node
{
    private const int Clouds = 3;
    private const int Gulls = 4;
    private const int Lights = 22;

    private readonly List<Image> clouds = [];
    private readonly List<Image> gulls = [];
    private readonly List<Image> lights = [];

    public MapAmbience(GameType world, Vector2 size, bool hasSky = true)
    {
        Size = size;
        var isDay = world == GameType.Quillan;
        var glow = world == GameType.Qx ? Theme.Pink : Theme.Gold;
        Scatter(clouds, hasSky ? Clouds : 0, () => new Image(Kit.Sprite("map_cloud")).Faded(isDay ? 0.75f : 0.2f));
        Scatter(gulls, isDay ? Gulls : 0, () => new Image(Kit.Sprite("map_gull")));
        Scatter(lights, isDay ? 0 : Lights,
            () => new Image(Theme.Glow).Sized(64).Colored(glow).With(new Image(Theme.Glow).Sized(20)));
    }

    protected override void OnUpdate()
    {
        var time = Clock.Time;
        for (var i = 0; i < clouds.Count; i++)
            clouds[i].Position = Crossing(i + 1, time * (14 + 5 * i), clouds[i].Width);
        for (var i = 0; i < gulls.Count; i++)
        {
            gulls[i].Position = Crossing(i + 7, time * -(46 + 7 * i), Width / 2);
            gulls[i].Y += 24 * MathF.Sin(time * 0.7f + i);
            gulls[i].Scale = new Vector2(1, 0.7f + 0.3f * MathF.Sin(time * 5 + i));
        }
        for (var i = 0; i < lights.Count; i++)
        {
            lights[i].Position = Spot(i) + new Vector2(MathF.Sin(time * 0.31f + i), MathF.Cos(time * 0.23f + 2 * i)) * 46;
            lights[i].Alpha = 0.5f + 0.5f * MathF.Sin(time * (0.9f + i % 4 * 0.2f) + i);
        }
    }

    private void Scatter(List<Image> flock, int count, Func<Image> make)
    {
        for (var i = 0; i < count; i++)
            flock.Add(Add(make()));
    }

    // Irrational steps spread any number of spots evenly, with no pattern that the eye would catch.
    private Vector2 Spot(int index) => (new Vector2(index * 0.7549f % 1, index * 0.5698f % 1) - Anchor.Centre) * Size;

    /// <summary>A place on a flight across the map that starts again once it is out of sight by the margin.</summary>
    private Vector2 Crossing(int index, float travelled, float margin)
    {
        var spot = Spot(index);
        return new Vector2(MathF.IEEERemainder(spot.X + travelled, Width + margin), spot.Y * 0.85f);
    }
}
