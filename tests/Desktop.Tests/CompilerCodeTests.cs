/*
 * Tests that CompilerCode finds the executable mapping of the LLVM library and that GiveBack takes
 * it out of memory while the library stays usable. The theory checks the choice on single mapping
 * lines. The other test loads the library, runs it, measures it, gives it back, measures again and
 * runs it once more, in that order.
 */
using System.Runtime.InteropServices;

namespace Velmire.Desktop.Tests;

public sealed partial class CompilerCodeTests
{
    /// <summary>
    /// A length is the end address less the start, as in 0x7f3c24e01000 - 0x7f3c24e00000 = 0x1000,
    /// and null means that the line is refused. The library's own r--p and rw-p mappings are
    /// refused, and so is executable code of another library or of no file.
    /// </summary>
    [Theory]
    [InlineData("7f3c24e00000-7f3c2b57c000 r-xp 00000000 fe:00 331793 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", 0x677c000L)]
    [InlineData("7f3c24e00000-7f3c24e01000 r-xp 00000000 fe:00 331793 /usr/lib64/libLLVM.so.19.1", 0x1000L)]
    // What the loader wrote into: addresses that exist in no file.
    [InlineData("7f3c2b57d000-7f3c2bd9b000 r--p 0677c000 fe:00 331793 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", null)]
    [InlineData("7f3c2bd9b000-7f3c2bde1000 rw-p 06f9a000 fe:00 331793 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", null)]
    [InlineData("7f6448600000-7f6448c00000 r-xp 00000000 fe:00 331800 /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so", null)]
    [InlineData("7f6448600000-7f6448c00000 r-xp 00000000 00:00 0", null)]
    public void Only_the_compilers_code_is_let_go(string mapping, long? length)
    {
        Assert.Equal(length, (long?)CompilerCode.CodeIn(mapping)?.Length);
    }

    [Fact]
    public async Task The_compilers_code_leaves_the_working_set_and_still_runs_afterwards()
    {
        // Where the GL driver finds it; folders that cannot be read are passed over.
        var found = Directory.EnumerateFiles("/usr/lib", "libLLVM*.so*", new EnumerationOptions { RecurseSubdirectories = true });
        var compiler = NativeLibrary.Load(found.First());
        // Without this run little of the code might be resident, and the drop measured below would
        // mean little.
        MakeAModule(compiler);
        var resident = ResidentCode();

        await CompilerCode.GiveBack();

        // The bound is relative to the first measurement, as the resident size depends on the
        // library that is installed.
        Assert.InRange(ResidentCode(), 0, resident / 4);
        // Calls into the code that was given back, through the handle that is still open.
        MakeAModule(compiler);
    }

    // Runs a little of its code, which reaches the tables that the loader wrote.
    private static unsafe void MakeAModule(nint compiler)
    {
        // These signatures are taken on trust by the runtime: a wrong parameter or return type
        // would corrupt the call instead of failing to compile.
        var createContext = (delegate* unmanaged<nint>)NativeLibrary.GetExport(compiler, "LLVMContextCreate");
        var createModule = (delegate* unmanaged<byte*, nint, nint>)NativeLibrary.GetExport(compiler, "LLVMModuleCreateWithNameInContext");
        var disposeModule = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(compiler, "LLVMDisposeModule");
        var disposeContext = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(compiler, "LLVMContextDispose");
        var context = createContext();
        fixed (byte* name = "board"u8)
            disposeModule(createModule(name, context));
        // Comes last, since the module was created in this context and has to be gone before it.
        disposeContext(context);
    }

    // Kilobytes of the compiler's code in memory.
    private static long ResidentCode()
    {
        // isCode comes from CodeIn itself, so what is measured is just what CompilerCode would
        // choose. It is set at a mapping's header line and used at the Rss line below it.
        var (total, isCode) = (0L, false);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
                total += isCode ? long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) : 0;
            else if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: 6 } fields && fields[0].Contains('-'))
                isCode = CompilerCode.CodeIn(line) != null;
        }
        return total;
    }
}
