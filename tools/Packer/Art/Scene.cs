namespace Velmire.Packer.Art;

/// <summary>The recipe of a picture. Positions are fractions of its width and height, from the top left corner.</summary>
public sealed record Scene
{
    public float[] Size { get; init; } = [1080, 1440];

    /// <summary>The art that fills the picture. With none the picture is transparent around what it shows.</summary>
    public string? Backdrop { get; init; }

    /// <summary>Which part of the backdrop shows: from 0 to 1 across, from 0 to 1 down, and a zoom of 1 or more.</summary>
    public float[] View { get; init; } = [0.5f, 0.5f, 1];

    public Ornament[] Behind { get; init; } = [];

    public Sitter[] Women { get; init; } = [];

    public Ornament[] Front { get; init; } = [];

    /// <summary>The art "light_NAME", which lies over the picture and tints what is under it.</summary>
    public string? Light { get; init; }

    /// <summary>Makes a rig with a looping "idle" animation in place of a still.</summary>
    public bool Animated { get; init; }

    /// <param name="X">Where her middle is.</param>
    /// <param name="Y">How far she is moved down from where the crop puts her.</param>
    /// <param name="Tilt">Degrees clockwise, around her face.</param>
    public sealed record Sitter(
        string Who, string Outfit = "everyday", string? Pose = null, string? Expression = null, string? Prop = null,
        string Crop = "waist", float X = 0.5f, float Y = 0, float Tilt = 0, bool Flip = false);

    /// <param name="Width">Its width as a fraction of the picture's.</param>
    public sealed record Ornament(string Art, float X = 0.5f, float Y = 0.5f, float Width = 1, float Tilt = 0);
}
