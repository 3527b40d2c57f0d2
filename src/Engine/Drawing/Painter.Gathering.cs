namespace Velmire.Engine;

public sealed partial class Painter
{
    // The list whose pictures were gathered in this frame, and whether a dry pass is gathering now.
    private DrawList? gathered;
    private bool isGathering;

    /// <summary>
    /// At the first picture of a frame that is not made yet, looks through the rest of the frame for the others, and has
    /// them all made at once on several cores: a screen that opens with a dozen new pictures waits for the longest alone.
    /// </summary>
    private void Gather()
    {
        gathered = list;
        var outer = (entry, nodeToDevice, tally, drawing);
        isGathering = true;
        try
        {
            DrawEntries(drawing);
        }
        finally
        {
            isGathering = false;
            (entry, nodeToDevice, tally, drawing) = outer;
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
