/*
 * Describes the machine from what the runtime reports, and hands browser and exit requests to the
 * delegates given at construction.
 */
using System.Runtime.InteropServices;
using Velmire.Engine;

namespace Velmire.Platform;

/// <summary>This computer. Whoever owns the window supplies the locale, the browser and the way out.</summary>
public sealed class DesktopDevice(string locale, Action<string> openInBrowser, Action quit) : IDevice
{
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>
    /// Keeps what precedes the first separator: "en_US.UTF-8" gives "en".
    /// </summary>
    public string Language { get; } = locale.Split('_', '-', '.')[0].ToLowerInvariant();

    /// <summary>
    /// Shifting by 20 turns bytes into mebibytes: 8 GiB gives 8192.
    /// </summary>
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string AdvertisingId => "";

    public int? KeyboardHeight => null;

    public void OpenAddress(string? address)
    {
        // Null or empty text is skipped silently; other text that fails to parse is logged.
        if (WebAddress.TryParse(address, out var uri))
        {
            openInBrowser(uri.AbsoluteUri);
        }
        else if (!string.IsNullOrEmpty(address))
        {
            Log.Warning($"Not opened, as it is no http or https address: {address}");
        }
    }

    public void Quit() => quit();
}
