namespace Velmire.Packer.Art;

/// <summary>The figure that all women share: its bones, its slots in drawing order, and what it can be asked to do.</summary>
/// <param name="Expressions">For each expression, the look of the eyes, the brows and the mouth.</param>
public sealed record Figure(
    Figure.Bone[] Bones,
    Figure.Slot[] Slots,
    Dictionary<string, Figure.Arm> Arms,
    Dictionary<string, Figure.Pose> Poses,
    Dictionary<string, Dictionary<string, string>> Expressions,
    Dictionary<string, Figure.Crop> Crops)
{
    /// <summary>Left, top, width and height of the standing figure, around her waist.</summary>
    public static readonly float[] Frame = [-450, -700, 900, 1700];

    public sealed record Bone(
        string Name, string? Parent, float X = 0, float Y = 0, float Rotation = 0, float ScaleX = 1, float ScaleY = 1);

    /// <param name="Box">Left, top, width and height of the room that any piece of the slot may take.</param>
    /// <param name="Width">The blank that holds how much wider than drawn the woman is here.</param>
    /// <param name="Gift">The slot is empty until she is given that gift.</param>
    public sealed record Slot(
        string Name, string Bone, float[] Box, string? Shows = null, string? Width = null, bool Gift = false)
    {
        public string Piece => Shows ?? Name;
    }

    /// <summary>Angles are degrees outwards from hanging down; a reach below 1 points the forearm at the viewer.</summary>
    public sealed record Arm(float Upper, float Fore, float Hand, string Look, float Reach = 1);

    /// <param name="Turn">How far the face looks to the right, in pixels.</param>
    public sealed record Pose(string Left, string Right, float Head = 0, float Lean = 0, float Turn = 0);

    /// <summary>How much of the figure's height fills a picture, from which line down.</summary>
    public sealed record Crop(float Top, float Height);
}
