using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velmire.Engine;

public sealed partial class Painter
{
    private HashCode tally;

    // Set for a pass that only adds up what would be drawn, to learn whether the picture would change.
    private bool isTallying;

    // The drawing calls noted since the walk through a layer began, and whether the last of them drew a sprite.
    private int noted;
    private bool notedSprite;

    /// <summary>What the stage would draw at this size, in one number: equal numbers, equal pictures.</summary>
    internal int Tally(Stage stage, Vector2 size)
    {
        isTallying = true;
        try
        {
            return Walk(stage, size);
        }
        finally
        {
            isTallying = false;
        }
    }

    private void BeginTally(Stage stage, Vector2 size)
    {
        tally = new HashCode();
        tally.Add(size);
        tally.Add(stage.DrawList.Count);
    }

    /// <summary>Adds a drawing call, with where it goes and how it is tinted, clipped and filtered.</summary>
    private void Note(int call, object? what, Rect rect, Matrix3x2 local, Color color, float extra = 0)
    {
        (noted, notedSprite) = (noted + 1, call is 4 or 5);
        tally.Add(call);
        tally.Add(what is null ? 0 : RuntimeHelpers.GetHashCode(what));
        tally.Add(rect);
        tally.Add(local * nodeToDevice);
        tally.Add(color);
        tally.Add(extra);
        tally.Add(entry.Tint);
        tally.Add(entry.Clip);
        tally.Add(entry.Grey);
        tally.Add(entry.Blur);
    }

    private void NoteText(SKTextBlob text, Vector2 position, Color color, float outline) =>
        Note(3, text, new Rect(position, new Vector2(text.Bounds.Width, text.Bounds.Height)), Matrix3x2.Identity, color,
            outline);

    private void NoteClips(DrawList list)
    {
        for (var i = 0; i < list.ClipCount; i++)
        {
            var clip = list.ClipAt(i);
            tally.Add(clip.Rect);
            tally.Add(clip.Radius);
            tally.Add(clip.Matrix);
            tally.Add(clip.Outer);
        }
    }
}
