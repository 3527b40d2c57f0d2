/*
 * Describes what one shown video earned; the house video reports 0.
 */
namespace Velmire.Platform;

public sealed record AdRevenue(string NetworkName, string AdUnitId, string AdFormat, double Revenue);
