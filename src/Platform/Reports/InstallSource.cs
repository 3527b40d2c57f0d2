/*
 * Describes where an install came from; only the status is required.
 */
namespace Velmire.Platform;

public sealed record InstallSource(string Status, string Campaign = "", string Sub1 = "", string Sub2 = "", string Sub3 = "")
{
    public const string Organic = "Organic";
    public const string NonOrganic = "Non-organic";
}
