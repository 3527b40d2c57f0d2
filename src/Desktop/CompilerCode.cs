using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmire.Desktop;

/// <summary>
/// The GL drivers of the Linux desktop compile their shaders with LLVM, a library of a hundred megabytes of code. Setting
/// itself up when the driver is loaded, and compiling the first screens' shaders, it touches some fifty of them, which then
/// stay in the game's working set, though hardly any of it runs again once those shaders are made.
/// </summary>
internal static partial class CompilerCode
{
    private const int DontNeed = 4;

    private static readonly Lock Guard = new();
    private static Task givingBack = Task.CompletedTask;

    /// <summary>
    /// Lets the pages of the compiler's code go, on another thread. They are read from the file again, from the system's
    /// cache, should a new shader need them.
    /// </summary>
    /// <returns>When it is done; a call while one is under way joins it.</returns>
    public static Task GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return Task.CompletedTask;
        lock (Guard)
        {
            if (givingBack.IsCompleted)
                givingBack = Task.Run(LetGo);
            return givingBack;
        }
    }

    /// <summary>Whether a line of /proc/self/maps is the compiler's code, and where it lies.</summary>
    /// <remarks>
    /// Only code that nothing ever writes to: let go, it comes back from the file as it was. The pages written when the
    /// library was loaded, its tables of addresses among them, exist nowhere else, and are never touched.
    /// </remarks>
    internal static (nint Start, nuint Length)? CodeIn(string mapping)
    {
        var fields = mapping.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6 || fields[1] != "r-xp" || !Path.GetFileName(fields[5]).StartsWith("libLLVM", StringComparison.Ordinal))
            return null;
        var ends = fields[0].Split('-');
        var start = ulong.Parse(ends[0], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        var end = ulong.Parse(ends[1], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        return ((nint)start, (nuint)(end - start));
    }

    private static void LetGo()
    {
        foreach (var mapping in File.ReadLines("/proc/self/maps"))
        {
            if (CodeIn(mapping) is var (start, length))
                madvise(start, length, DontNeed);
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int madvise(nint address, nuint length, int advice);
}
