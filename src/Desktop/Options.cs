using System.Drawing;

namespace Velmire.Desktop;

/// <param name="WindowSize">Null fits the window to the display.</param>
/// <param name="ConfigHost">Null starts the local server.</param>
internal sealed record Options(string DataFolder, Size? WindowSize, string? ConfigHost, bool Guest, bool Tester);
