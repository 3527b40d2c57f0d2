namespace Velmire.OutfitWindow;

/// <summary>Turns the still view it is attached to into a silhouette.</summary>
public sealed class GirlLocker : Node
{
    private static readonly Color Locked = Color.Rgb(0x141414);

    private Image? Picture => field ??= Parent?.Children.OfType<Image>().FirstOrDefault(image => image.Active);

    public void LockGirl() => Picture?.Color = Locked;

    public void UnlockGirl() => Picture?.Color = Color.White;
}
