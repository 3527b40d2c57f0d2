/*
 * Holds one crash report as immutable data; whoever sends it supplies the breadcrumbs, which are
 * empty by default.
 */
namespace Velmire.Platform;

public sealed record CrashEvent(string Level, string Message)
{
    public IReadOnlyList<Breadcrumb> Breadcrumbs { get; init; } = [];

    public string? Detail { get; init; }

    public string? UserId { get; init; }

    public string? CountryCode { get; init; }
}

public sealed record Breadcrumb(string Timestamp, string Message);
