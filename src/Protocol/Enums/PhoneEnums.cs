/*
 * Numbers the kinds of phone messages and photos; a record without the key reads as 0, which is
 * System or Photo.
 */
namespace Velmire.Protocol;

public enum MessageType
{
    System = 0,
    GirlIdle = 1,
    GirlFact = 2,
    GirlPhoto = 3,
}

public enum PhotoType
{
    Photo = 0,
    AnimatedPhoto = 1,
    Comics = 2,
    Crosspromo = 3,
}
