namespace Velmire.OutfitWindow;

/// <summary>Turns the still view it is attached to into a silhouette.</summary>
public sealed class GirlLocker : Node
{
    private Image? Picture => field ??= Parent?.Children.OfType<Image>().FirstOrDefault(image => image.Active);

    public void LockGirl() => Picture?.Color = Theme.Silhouette;

    public void UnlockGirl() => Picture?.Color = Color.White;
}
