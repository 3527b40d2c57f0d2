namespace Velmire.Platform;

public interface IDevice
{
    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The user's language as a lower-case ISO 639 code, such as "en" or "uk".</summary>
    string Language { get; }

    int MemoryMegabytes { get; }

    /// <summary>Empty where the device has none.</summary>
    string AdvertisingId { get; }

    /// <summary>The pixels of the window that an on-screen keyboard covers; null where the device cannot tell.</summary>
    int? KeyboardHeight { get; }

    /// <summary>Opens an absolute http or https address in the browser. Anything else opens nothing.</summary>
    void OpenAddress(string? address);

    void Quit();
}
