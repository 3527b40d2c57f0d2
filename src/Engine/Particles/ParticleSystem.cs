namespace Velmire.Engine;

/// <summary>Plays an effect around its pivot, on game time. The particles move, turn and fade with the node.</summary>
public class ParticleSystem(ParticleEffectData effect) : Node
{
    private uint seed;
    private float age;

    /// <summary>Colours the emitters that ask for a tint.</summary>
    public Color StartColor { get; set; } = Color.White;

    protected override void OnStart()
    {
        // Gems that burst in the same frame differ by their place.
        var place = WorldPosition;
        seed = (uint)(Clock.Frame * 7919 + (int)place.X * 4099 + (int)place.Y);
    }

    protected override void OnUpdate() => age += Clock.Delta;

    protected internal override void Draw(Painter painter)
    {
        var dice = new Dice(seed);
        foreach (var emitter in effect.Emitters)
            emitter.Draw(painter, age, dice.Next(), StartColor);
    }
}
