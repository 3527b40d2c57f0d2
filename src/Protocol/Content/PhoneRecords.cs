/*
 * Describes the phone's messages and photos; a message names its girl and, if it has one, its
 * photo by id.
 */
namespace Velmire.Protocol;

public sealed class SRIStaticDataMessage
{
    public int id;
    public int girl_id;
    public int? photo_id;
    public string? message;
    public MessageType type;
    public int dating_level_to_open;
}

public sealed class SRIStaticDataPhoto
{
    public int id;
    public PhotoType type;
    public string? image;
    public string? icon;
    public bool is_animated;
}
