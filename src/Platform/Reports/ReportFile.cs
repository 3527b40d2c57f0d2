using System.Text.Json;
using Velmire.Engine;

namespace Velmire.Platform;

/// <summary>Where the reports meant for outside services end up: one JSON line each. Nothing leaves the machine.</summary>
public sealed class ReportFile(string path) : IDisposable
{
    private readonly BoundedLogFile file = new(path);

    /// <summary>Makes every report throw, as a broken service would.</summary>
    public bool Fails { get; set; }

    public string Path => file.Path;

    public void Write(string service, string name, object? data = null)
    {
        if (Fails)
            throw new InvalidOperationException($"The {service} service is unavailable");

        file.Write(JsonSerializer.Serialize(new { time = Clock.UtcNow, service, name, data }));
    }

    public void Dispose() => file.Dispose();
}
