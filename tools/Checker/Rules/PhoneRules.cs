/*
 * Holds messages and photos against each other: a message carries a photo exactly when its type is
 * GirlPhoto, and a photo must belong to one message, whose girl_id decides what the photo's icon
 * name has to contain.
 */
namespace Velmire.Checker;

/// <summary>Photos and messages.</summary>
internal sealed class PhoneRules : RuleSet
{
    protected override void Check()
    {
        foreach (var (_, message) in Each("message", Content.message))
        {
            Texts(message.message);
            Photo(message.photo_id);
            if (message.type != MessageType.System)
                Girl(message.girl_id);
            Require(
                message.photo_id.HasValue == (message.type == MessageType.GirlPhoto),
                "a photo and the type GirlPhoto go together");
        }

        foreach (var (id, photo) in Each("photo", Content.photo))
        {
            Resources(photo.image, photo.icon);
            Require(photo.is_animated == (photo.type == PhotoType.AnimatedPhoto), "is_animated does not agree with its type");
            // The list pattern matches a list of length one, so a photo with no message fails just
            // like one with two.
            if (Content.message.Records().Where(message => message.photo_id == id).ToList() is not [var message])
            {
                Fault("it needs exactly one message, to name its girl");
            }
            else if (photo.type != PhotoType.Comics)
            {
                // For girl 3 the icon's name must contain "girl_3_photo_"; a null icon fails as
                // well.
                var mark = $"girl_{message.girl_id}_photo_";
                Require(photo.icon?.Contains(mark) == true, $"the gallery's filter looks for \"{mark}\" in its icon's name");
            }
        }
    }
}
