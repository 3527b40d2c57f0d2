/*
 * Shows a super date as a framed photo over one button, which reads start_match or unlock by
 * IsOpen and passes the date to the caller's callback.
 */
namespace Velmire;

/// <summary>A super date as a small tile: its photo's icon over one button.</summary>
public sealed class UISuperGameLevelNew : Column
{
    private readonly Image photo;
    private readonly SimpleButton button;

    public UISuperGameLevelNew() : base(Kit.Spacing) =>
        this.With(
            Kit.Framed(270, 360, Kit.Backdrop().As(out photo)),
            Kit.Primary(null).Sized(270, Kit.ButtonHeight).As(out button));

    public void Init(SuperDateStaticData data, Action<SuperDateStaticData> callback)
    {
        // If the photo is not found the sprite is left unchanged, and the button still works.
        if (Entry.Content.FindPhoto(data.PhotoId) is { } found)
            photo.Sprite = Kit.Sprite(found.IconPhotoResId);
        button.Text!.SetLocalizationKey(data.IsOpen ? "start_match" : "unlock");
        button.Initialize(() => callback(data));
    }
}
