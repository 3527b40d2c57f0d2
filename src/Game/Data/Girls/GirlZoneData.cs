/*
 * Pairs a zone type with the weight a girl has there.
 */
namespace Velmire.Data;

public sealed class GirlZoneData
{
    public ZoneType ZoneType;
    public int Weight;
}
