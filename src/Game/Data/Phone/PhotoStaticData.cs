namespace Velmire.Data;

public sealed class PhotoStaticData
{
    public int Id;
    public PhotoType Type;
    public string IconPhotoResId = "";

    /// <summary>The full picture, or the animation or comics that stand in for it.</summary>
    public string PhotoResId = "";
    public bool IsAnimated;
    public bool IsOpen;
    public bool IsFavorite;
    public int GettingOrder;
}
