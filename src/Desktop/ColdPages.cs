using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmire.Desktop;

/// <summary>
/// Pages of mapped files that stay in the game's working set though hardly any of them is read again. The GL drivers of the
/// Linux desktop compile their shaders with LLVM, a library of a hundred megabytes of code: loading it, and compiling the
/// first screens' shaders, touches some fifty of them. Beside the sections it runs, the runtime keeps a view of each
/// assembly's whole file, of which some twenty megabytes are read while types load and seldom afterwards.
/// </summary>
internal static partial class ColdPages
{
    private const int DontNeed = 4;

    private static readonly Lock Guard = new();
    private static Task givingBack = Task.CompletedTask;

    /// <summary>
    /// Lets those pages go, on another thread. They are read from the file again, from the system's cache, when they are
    /// next needed.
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

    /// <summary>Whether a line of /proc/self/maps is one to let go, and where it lies.</summary>
    /// <remarks>
    /// Only what nothing can have written to: let go, it comes back from the file as it was. The pages written when a
    /// library was loaded, its tables of addresses among them, exist nowhere else, and are never touched; so only the
    /// compiler's code is taken, and of the assemblies only the views that are shared with the file and read-only.
    /// </remarks>
    internal static (nint Start, nuint Length)? In(string mapping)
    {
        var fields = mapping.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 6 || !(IsCompilerCode(fields[1], fields[5]) || IsAssemblyFile(fields[1], fields[5])))
            return null;
        var ends = fields[0].Split('-');
        var start = ulong.Parse(ends[0], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        var end = ulong.Parse(ends[1], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        return ((nint)start, (nuint)(end - start));
    }

    private static bool IsCompilerCode(string access, string path) =>
        access == "r-xp" && Path.GetFileName(path).StartsWith("libLLVM", StringComparison.Ordinal);

    private static bool IsAssemblyFile(string access, string path) =>
        access == "r--s" && path.EndsWith(".dll", StringComparison.Ordinal);

    private static void LetGo()
    {
        foreach (var mapping in File.ReadLines("/proc/self/maps"))
        {
            if (In(mapping) is var (start, length))
                madvise(start, length, DontNeed);
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int madvise(nint address, nuint length, int advice);
}
