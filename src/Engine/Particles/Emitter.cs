namespace Velmire.Engine;

/// <summary>One kind of particle in an effect. Lengths are virtual pixels, angles degrees anticlockwise from the right.</summary>
public sealed partial class Emitter
{
    private Color[] palette = [];

    public string Sprite { get; init; } = "";

    public Blend Blend { get; init; }

    public int Count { get; init; } = 1;

    /// <summary>Seconds until the first particle is born.</summary>
    public float Delay { get; init; }

    /// <summary>The births are spread evenly over this many seconds; 0 is a burst.</summary>
    public float Over { get; init; }

    /// <summary>Each particle is born anew when the longest life has passed.</summary>
    public bool Loop { get; init; }

    public Interval Life { get; init; } = new(1, 1);

    public Interval X { get; init; }

    public Interval Y { get; init; }

    public Interval Direction { get; init; } = new(0, 360);

    public Interval Speed { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The width; the height follows the sprite.</summary>
    public Interval Size { get; init; } = new(32, 32);

    public Interval Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Tumbles a second, as of paper in the air.</summary>
    public Interval Flutter { get; init; }

    /// <summary>Factors of the size at even steps from birth to death.</summary>
    public float[] Scale { get; init; } = [1];

    /// <summary>Opacities at even steps from birth to death.</summary>
    public float[] Alpha { get; init; } = [1, 0];

    /// <summary>The particles take these in turn.</summary>
    public string[] Colors { get; init; } = ["white"];

    /// <summary>How much of the system's start colour the particles take on, from 0 to 1.</summary>
    public float Tint { get; init; }

    internal Sprite Picture { get; private set; } = null!;

    internal void Resolve(string effect, IAssetSource source)
    {
        if (Life.Min <= 0 || Scale.Length == 0 || Alpha.Length == 0 || Colors.Length == 0)
            throw Fault("needs a life, a scale, an opacity and a colour");
        Picture = source.Load<Sprite>(Sprite) ?? throw Fault("has no sprite");
        Picture.IsParticle = true;
        palette = Array.ConvertAll(Colors,
            text => Color.TryParse(text, out var color) ? color : throw Fault($"cannot be {text}"));

        InvalidDataException Fault(string what) => new($"Effect {effect}: the emitter of \"{Sprite}\" {what}.");
    }
}
