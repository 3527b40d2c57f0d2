/*
 * Carries a link's two addresses, each an empty text unless given.
 */
namespace Velmire.Platform;

public sealed record AppLink(string Url = "", string TargetUrl = "");
