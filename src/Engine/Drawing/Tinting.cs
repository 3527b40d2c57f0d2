namespace Velmire.Engine;

/// <summary>A tint as a colour filter applies it, in the steps that filters are kept in. A gain above 1 brightens.</summary>
internal readonly record struct Tinting(Vector3 Gain, bool Grey, bool Flat)
{
    private const int Steps = 128;

    public static Tinting None { get; } = new(Vector3.One, false, false);

    public bool IsNone => this == None;

    public static Tinting Of(Color tint, bool grey, bool flat) =>
        new(Vector3.Round(new Vector3(tint.R, tint.G, tint.B) * Steps) / Steps, grey, flat);
}
