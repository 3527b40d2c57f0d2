namespace Velmire.UI;

/// <summary>One of the viewer's three slots: a still photo, an animated one or a comics page.</summary>
public sealed class UIPhotoContent : Node
{
    private static readonly Vector2 PhotoSize = new(1020, 1360);
    private const float PhotoLift = 110;

    private Node? shown;

    public UIPhotoContent() => Size = Screen.Size;

    public PhotoStaticData? Data { get; private set; }

    public void SetData(PhotoStaticData? photo)
    {
        if (photo != null && photo.Id == Data?.Id)
            return;

        Data = photo;
        DestroyChildren();
        shown = photo == null ? null : Add(Present(photo, Entry.Content.IsPhotoBorrowed(photo.Id)));
    }

    /// <summary>Whether the player may move on to this slot, which stands at <paramref name="index"/> of the row.</summary>
    public bool IsAvailable(int index, int notShowedPhotoCount, bool isLockedExist) =>
        Data != null && !(isLockedExist && index >= Entry.Profile.MainData.PhotoMaxCount - notShowedPhotoCount);

    public void SetPosition(float x)
    {
        this.KillTweens();
        Position = new Vector2(x, 0);
    }

    public void Show() => shown?.Scaled(0.25f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);

    /// <summary>A prize can show a girl who is still locked, and of whose art only the thumbnails have been fetched.</summary>
    private static bool IsDownloaded(PhotoStaticData photo) =>
        Entry.Resources.GetBaseResource<BaseResourceData>(photo.PhotoResId, ignoreNotFound: true)
            is not { Bundle.Length: > 0 } record
        || Entry.Bundles.GetLoadProgress(record.Bundle) > 0;

    private static Node Present(PhotoStaticData photo, bool blurred)
    {
        var picture = new Node { Blur = blurred }.Fill();
        if (photo.Type == PhotoType.Comics)
        {
            if (photo.GetComics() is { } page)
                picture.Add(new UIComicsElement(page)).SetForPhoto();
            return picture;
        }

        if (!IsDownloaded(photo))
            picture.Add(Kit.Backdrop()).Sprite = photo.Icon;
        else if (photo.Type != PhotoType.AnimatedPhoto)
            picture.Add(Kit.Backdrop()).Sprite = photo.Photo;
        else if (photo.GetAnimation() is { } animation)
            picture.Add(new SkeletonView(animation, loop: "idle").Sized(PhotoSize.X, PhotoSize.Y));

        var frame = Kit.Framed(PhotoSize.X, PhotoSize.Y, picture).At(0, PhotoLift);
        return blurred ? frame.With(Kit.Emblem(Glyph.Clock)) : frame;
    }
}
