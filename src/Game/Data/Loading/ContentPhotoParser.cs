/*
 * Replaces the photo records; a photo that lacks an image or icon name gets an empty string, not
 * null.
 */
namespace Velmire.Data;

internal sealed class ContentPhotoParser(Content data) : ContentDataParser(data)
{
    public override void Parse(SRIContent content) =>
        Data.Photos = content.photo.ReadRequired((_, photo) => new PhotoStaticData
        {
            Id = photo.id,
            Type = photo.type,
            PhotoResId = photo.image ?? "",
            IconPhotoResId = photo.icon ?? "",
            IsAnimated = photo.is_animated,
        });
}
