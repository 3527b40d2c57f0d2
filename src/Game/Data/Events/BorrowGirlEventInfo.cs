/*
 * Adds a girl and a list of photos to what special events share.
 */
namespace Velmire.Data;

public sealed class BorrowGirlEventInfo : SpecialEventInfo
{
    public int GirlToOpen;
    public List<int> Photos = [];
}
