namespace Velmire.Engine;

public sealed partial class Painter
{
    // Whether the pictures of this frame were gathered, and whether a dry pass is gathering now.
    private bool hasGathered;
    private bool isGathering;

    // While a layer's contents are drawn: the lists it lies in, where in them it lies, and how they reach the device.
    private readonly List<(DrawList List, int Drawing, Matrix3x2 ScreenToDevice, Rect Seen)> enclosing = [];

    /// <summary>
    /// At the first picture of a frame that is not made yet, looks through the rest of the frame for the others, and has
    /// them all made at once on several cores: a screen that opens with a dozen new pictures waits for the longest alone.
    /// Within a layer, the rest of the frame goes on after the layer.
    /// </summary>
    private void Gather()
    {
        hasGathered = true;
        var outer = (entry, nodeToDevice, tally, drawing, list, screenToDevice, seen);
        isGathering = true;
        try
        {
            DrawEntries(drawing);
            // The layers met on the way put themselves on the list and take themselves off it again.
            for (var i = enclosing.Count - 1; i >= 0; i--)
            {
                (list, var at, screenToDevice, seen) = enclosing[i];
                DrawEntries(at + 1);
            }
        }
        finally
        {
            isGathering = false;
            (entry, nodeToDevice, tally, drawing, list, screenToDevice, seen) = outer;
        }
        RasterCache.MakeWanted(gl);
    }

    private void Want(Sprite sprite, float stretch, Matrix3x2 transform, Tinting tinting)
    {
        var zoom = ZoomOf(transform);
        if (zoom > 0)
            RasterCache.Want(sprite, screenToDevice.M11 * stretch, zoom, entry.Blur, tinting);
    }
}
