/*
 * Writes a particle effect out and reads it back through JsonAsset.RoundTrip, then compares the
 * emitter's fields one by one.
 */
namespace Velmire.Engine.Tests;

public class EffectRoundTripTests
{
    [Fact]
    public void An_effect_comes_back_from_its_round_trip_as_it_went()
    {
        var effect = new ParticleEffectData
        {
            Emitters = [new Emitter { Sprite = "star", Blend = Blend.Additive, Count = 12, Loop = true, Size = new(8, 24), Colors = ["gold"] }],
        };

        var back = Assert.Single(JsonAsset.RoundTrip(effect).Emitters);

        Assert.Equal(("star", Blend.Additive, 12, true, new Interval(8, 24), "gold"),
            (back.Sprite, back.Blend, back.Count, back.Loop, back.Size, Assert.Single(back.Colors)));
        // Direction was not set above, so this checks that its default range survives as well.
        Assert.Equal(new Interval(0, 360), back.Direction);
    }
}
