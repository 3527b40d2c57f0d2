/*
 * Shows the number of photos against the capacity as a label and a bar, whose anchor also holds
 * the fill that the next animation starts from.
 */
namespace Velmire;

/// <summary>A gauge of the gallery's fill that turns from green to red as it runs out of places.</summary>
public sealed class PhotosHandle : Node
{
    private const float WarningFill = 0.7f;

    private readonly LocalizedText photoText;
    private readonly Box handle;

    public PhotosHandle()
    {
        this.Sized(Kit.DialogWidth, 64).With(
            Kit.Plate(Theme.Pill),
            new Node().Fill(8).With(new Box(Theme.Good, 24).Fill().As(out handle)),
            Kit.Text(TextStyle.Count).Fitted().Fill(8).As(out photoText));
        Show(0);
    }

    public void UpdateScrollbar(float from, float to)
    {
        photoText.text = Entry.Locale.Format("photos_in_memory_label", from, to);
        this.KillTweens();
        // Starts at the fill now on screen, so an interrupted change doesn't jump. 45 of 60 goes
        // to 0.75, coloured (0.75, 0.25, 0); a capacity of zero shows as full.
        Tween.Value(handle.AnchorMax.X, to > 0 ? MathF.Min(from, to) / to : 1, 1, Show).Eased(Ease.OutCubic).For(this);
    }

    private void Show(float size)
    {
        handle.AnchorMax = new Vector2(size, 1);
        handle.Color = size <= WarningFill ? new Color(0, 1, 0) : new Color(size, 1 - size, 0);
    }
}
