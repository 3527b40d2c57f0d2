/*
 * Works out one woman's bones and looks from a figure, her palette and the optional choices of a
 * scene. The constructor copies the figure's bones and the expression's looks, then adjusts the
 * copies, so the shared figure stays as it was read. The result is used in two ways: Draw nests
 * the pieces in SVG transforms for a still, while a rig takes Bones and LookOf and does its own
 * placing.
 */
using System.Xml.Linq;

namespace Velmire.Packer.Art;

/// <summary>A woman in a pose: where her bones are and which look each slot shows.</summary>
public sealed class Stance
{
    private readonly Dictionary<string, Figure.Bone> bones;
    private readonly Dictionary<string, string> looks;

    /// <param name="pose">With none she stands as she usually does, and holds what she usually holds.</param>
    public Stance(Figure figure, Woman woman, string? pose = null, string? expression = null, string? prop = null)
    {
        (Figure, Woman) = (figure, woman);
        bones = figure.Bones.ToDictionary(bone => bone.Name);
        looks = new(figure.Expressions.Named(expression ?? woman.Palette["expression"], "expression"));
        // A named prop wins. Her own usual prop counts only without a named pose, since another
        // pose may not have a hand ready to hold it.
        if ((prop ?? (pose is null ? woman.Palette.Find("prop") : null)) is { } held)
            looks["prop"] = held;

        var posed = figure.Poses.Named(pose ?? woman.Palette["pose"], "pose");
        var right = figure.Arms.Named(posed.Right, "arm");
        PlaceArm("L", figure.Arms.Named(posed.Left, "arm"));
        PlaceArm("R", right);
        Change("chest", bone => bone with { Rotation = posed.Lean });
        Change("head", bone => bone with { Rotation = posed.Head });
        Change("face", bone => bone with { X = posed.Turn });
        // Cancels the lean of the chest and the turn of the right hand, so the prop stays upright:
        // with a lean of 5 and a hand at 20, 5 - 20 + 15 = 0.
        Change("prop", bone => bone with { Rotation = right.Hand - posed.Lean });
    }

    public Figure Figure { get; }

    public Woman Woman { get; }

    /// <summary>
    /// Follows the figure's order, which a dictionary does not promise to keep.
    /// </summary>
    public IEnumerable<Figure.Bone> Bones => Figure.Bones.Select(bone => bones[bone.Name]);

    public string? LookOf(Figure.Slot slot) => looks.GetValueOrDefault(slot.Name);

    /// <summary>The whole woman, without gifts, around her waist.</summary>
    public XElement Draw(Drawing drawing, string outfit) =>
        new(Drawing.Svg + "g", Figure.Slots.Where(slot => !slot.Gift).Select(slot => Draw(drawing, slot, outfit)));

    public XElement? Draw(Drawing drawing, Figure.Slot slot, string outfit) =>
        Woman.Draw(drawing, slot, outfit, LookOf(slot)) is { } piece ? Drawing.Group(TransformOf(slot.Bone), piece) : null;

    /// <summary>
    /// Parents come first in the string, as SVG applies the leftmost transform outermost. Parts
    /// that change nothing are left out, except the root's translate.
    /// </summary>
    private string TransformOf(string name)
    {
        var bone = bones[name];
        return (bone.Parent is null ? "" : TransformOf(bone.Parent))
            + (bone is { X: 0, Y: 0 } && bone.Parent != null ? "" : $"translate({bone.X} {bone.Y}) ")
            + (bone.Rotation == 0 ? "" : $"rotate({bone.Rotation}) ")
            + (bone is { ScaleX: 1, ScaleY: 1 } ? "" : $"scale({bone.ScaleX} {bone.ScaleY}) ");
    }

    /// <summary>
    /// Arm angles are absolute but bones turn relative to their parent, so each step takes off what
    /// came before. Upper 30, fore 50 and hand 20 become -30, -20 and 30, which add up to -30, -50
    /// and -20. A reach of 0.5 halves the forearm's length and the wrist's distance, but leaves the
    /// wrist's own scale alone.
    /// </summary>
    private void PlaceArm(string side, Figure.Arm arm)
    {
        Change("shoulder" + side, bone => bone with { X = bone.X * float.Parse(Woman.Palette["build"]) });
        Change("arm" + side, bone => bone with { Rotation = -arm.Upper });
        Change("elbow" + side, bone => bone with { Rotation = arm.Upper - arm.Fore });
        Change("forearm" + side, bone => bone with { ScaleY = arm.Reach });
        Change("wrist" + side, bone => bone with { Y = bone.Y * arm.Reach });
        Change("hand" + side, bone => bone with { Rotation = arm.Fore - arm.Hand });
        looks["hand" + side] = arm.Look;
    }

    private void Change(string name, Func<Figure.Bone, Figure.Bone> change) => bones[name] = change(bones[name]);
}
