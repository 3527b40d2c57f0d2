/*
 * Builds one gallery tile: a cropped thumbnail, a veil with a lock, a play mark for animated
 * photos and a star button. A tap on the tile passes on the photo with its lock state, and a tap
 * on the star passes on a request. The tile changes no data itself, and its marks and colours show
 * the state at construction.
 */
namespace Velmire.UI;

/// <summary>A tile of the gallery.</summary>
public sealed class UIPhotoElement : SimpleButton
{
    public const float TileWidth = 320;
    public const float TileHeight = 420;

    public UIPhotoElement(PhotoStaticData info, bool isLocked, Action<PhotoStaticData, bool> onClick, Action<int, bool> onStar)
        : base(() => onClick(info, isLocked))
    {
        var isBorrowed = Entry.Content.IsPhotoBorrowed(info.Id);
        var photo = new Image(info.Icon) { Fit = ImageFit.Cover, Blur = isBorrowed }.Fill();
        var lockedShadow = new Box(Theme.Scrim) { Active = isLocked }.Fill().With(Kit.Sign(Glyph.Lock, 120).Colored(Theme.Gold));

        this.Named($"photo_{info.Id}").Sized(TileWidth, TileHeight).With(
            Kit.Framed(TileWidth, TileHeight, photo, lockedShadow),
            Disc(Glyph.Play, Theme.Light).Pin(Anchor.BottomLeft, 58, 58).Set(playIcon => playIcon.Active = info.IsAnimated),
            new SimpleButton(ToggleFavorite).Named($"star_{info.Id}").Sized(116).Dock(Anchor.BottomRight)
                .With(Disc(Glyph.Star, info.IsFavorite ? Theme.Gold : Theme.Muted.WithAlpha(0.5f))));

        // Reads the flag at the tap and asks for its opposite, so a photo that is a favourite
        // sends its id with false.
        void ToggleFavorite()
        {
            Entry.Sound.PlaySound("tap_interface");
            onStar(info.Id, !info.IsFavorite);
        }
    }

    private static Box Disc(Glyph glyph, Color color) =>
        new Box(Theme.Scrim, 38).Sized(76).With(Kit.Sign(glyph, 48).Colored(color));
}
