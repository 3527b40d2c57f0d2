/*
 * Checks where particles are drawn, that an effect draws nothing from the game's random numbers,
 * and that faulty effects are refused on decoding. Effect wraps an emitter's JSON fields into a
 * whole effect, Play steps the stage and draws it, and the surface is then asked for a colour at a
 * point in stage coordinates.
 */
using System.Numerics;
using System.Text;

namespace Velmire.Engine.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    private const string Solid = """ "sprite": "square", "size": 40, "alpha": [1] """;
    private static readonly Color Red = new(1, 0, 0);

    private readonly Stage stage = new(seed: 7);
    private readonly Surface surface = new();

    public void Dispose()
    {
        surface.Dispose();
        stage.Dispose();
    }

    /// <summary>
    /// Without drag, gravity takes y to -400 / 2 = -200 after one second. With drag 2 the speed
    /// tends to -200, so y is -200 + 1000 * (1 - e^-2) / 2, about 232. In the looping row, 2.5
    /// seconds is half a second into the third life, so x is 400 * 0.5 = 200.
    /// </summary>
    [Theory]
    [InlineData(""" "life": 2, "direction": 0, "speed": 300, "gravity": 400 """, 1, 300, -200, true)]
    [InlineData(""" "life": 2, "direction": 90, "speed": 800, "drag": 2, "gravity": 400 """, 1, 0, 232, true)]
    [InlineData(""" "life": 1 """, 1.5f, 0, 0, false)]
    [InlineData(""" "life": 1, "delay": 1 """, 0.5f, 0, 0, false)]
    [InlineData(""" "life": 1, "loop": true, "direction": 0, "speed": 400 """, 2.5f, 200, 0, true)]
    public void A_tinted_particle_shows_where_its_flight_takes_it(string motion, float time, int x, int y, bool shown)
    {
        stage.Root.Add(new ParticleSystem(Effect($"{Solid}, \"tint\": 1, {motion}")) { StartColor = Red });

        Play(time);

        Assert.Equal(shown, surface.ColorAt(new Vector2(x, y)) == Red);
    }

    [Fact]
    public void An_effect_leaves_the_games_chance_alone()
    {
        stage.Root.Add(new ParticleSystem(Effect($"{Solid}, \"count\": 20, \"speed\": [10, 500]")));

        Play(0.5f);

        // The stage was seeded with 7, so the next chance value is still the first of that seed if
        // the effect has drawn none.
        Assert.Equal(new Random(7).NextSingle(), Chance.Value);
    }

    [Theory]
    [InlineData(""" "sprite": "missing" """)]
    [InlineData(""" "sprite": "square", "life": 0 """)]
    [InlineData(""" "sprite": "square", "speed": [1, 2, 3] """)]
    [InlineData(""" "sprite": "square", "colors": ["#12"] """)]
    public void A_faulty_effect_is_refused_when_it_is_read(string emitter) =>
        Assert.Throws<InvalidDataException>(() => Effect(emitter));

    private static ParticleEffectData Effect(string emitter) =>
        ParticleEffectData.Decode("test", Encoding.UTF8.GetBytes($$"""{ "emitters": [{ {{emitter}} }] }"""), new Square());

    private void Play(float seconds)
    {
        // Time is passed in ten equal frames, whatever its length, and drawn once at the end.
        for (var frame = 0; frame < 10; frame++)
            stage.Step(seconds / 10);
        surface.Draw(stage, 270, 480);
    }

    private sealed class Square : AssetSource
    {
        /// <summary>
        /// A radius of 20 about the corner of an 8 by 8 box covers it all, so the sprite is a solid
        /// white square that takes the tint unmixed.
        /// </summary>
        protected override byte[]? Read(string name) => name == "square"
            ? """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle r="20" fill="#fff"/></svg>"""u8.ToArray()
            : null;
    }
}
