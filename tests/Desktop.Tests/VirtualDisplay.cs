using System.Buffers.Binary;
using System.Diagnostics;
using System.Numerics;
using Velmire.Engine;

namespace Velmire.Desktop.Tests;

/// <summary>An X display in memory, just the size of the game's window.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 360;
    public const int Height = 640;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Process server;

    public VirtualDisplay(bool hasGl = true)
    {
        var arguments = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -fbdir {folder} -nocursor -noreset -nolisten tcp";
        server = Process.Start(new ProcessStartInfo("Xvfb", hasGl ? arguments : arguments + " -extension GLX")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    /// <summary>Runs this test run's own program in a mode that draws in a window here, told on and telling by lines.</summary>
    public Process Run(string mode)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(Program).Assembly.Location}\" {mode}")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = Name;
        return Process.Start(start)!;
    }

    /// <summary>The pixel that shows a point of the game's virtual screen.</summary>
    public static (int X, int Y) PixelOf(Vector2 point)
    {
        var pixel = new Vector2(Width, Height) / 2 + new Vector2(point.X, -point.Y) * Width / Screen.Width;
        return ((int)pixel.X, (int)pixel.Y);
    }

    public static string MoveTo(Vector2 point) => $"mousemove {PixelOf(point).X} {PixelOf(point).Y}";

    /// <returns>What xdotool printed.</returns>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var xdotool = Process.Start(start)!;
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The screen's pixels, row by row. Xvfb keeps them at the end of a file.</summary>
    public int[] Picture()
    {
        var pixels = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"))[^(4 * Width * Height)..];
        return [.. pixels.Chunk(4).Select(pixel => BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF)];
    }

    /// <summary>Below the middle of the screen, only a message's button is a deeper pink than the sunset.</summary>
    public int[] ButtonRows(int column)
    {
        var picture = Picture();
        return [.. Enumerable.Range(Height / 2, Height / 5).Where(row => IsPink(picture[row * Width + column]))];
    }

    public void Dispose()
    {
        GameProcess.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static bool IsPink(int rgb) => rgb >> 16 > 228 && (rgb >> 8 & 0xFF) < 100;
}
