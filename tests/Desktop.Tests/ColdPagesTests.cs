/*
 * Tests that ColdPages picks the right memory mappings and that GiveBack takes their pages out of
 * memory without harm to what uses them. The theory feeds single lines in the format of
 * /proc/self/maps to ColdPages.In. The other tests first touch the pages, then call GiveBack, and
 * then use the same code or data again; two of them also compare the resident size before and
 * after, which Resident adds up from /proc/self/smaps.
 */
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using System.Xml;

namespace Velmire.Desktop.Tests;

public sealed partial class ColdPagesTests
{
    /// <summary>
    /// The expected length is the end address less the start: 0x7f3c2b57c000 - 0x7f3c24e00000 =
    /// 0x677c000. Null means that the mapping must be left alone. Neither the permissions nor the
    /// name is enough: swrast_dri.so is r-xp and the memfd is r--s, yet both are refused.
    /// </summary>
    [Theory]
    [InlineData("7f3c24e00000-7f3c2b57c000 r-xp 00000000 fe:00 331793 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", 0x677c000L)]
    [InlineData("7f3c24e00000-7f3c24e01000 r-xp 00000000 fe:00 331793 /usr/lib64/libLLVM.so.19.1", 0x1000L)]
    [InlineData("7f2c3a1c0000-7f2c3a4f0000 r--s 00000000 fe:00 4125 /usr/share/dotnet/shared/Microsoft.NETCore.App/10.0.1/System.Private.CoreLib.dll", 0x330000L)]
    [InlineData("7f2c3a1c0000-7f2c3a1d0000 r--s 00000000 fe:00 4125 /home/player/velmire/Velmire.Game.dll", 0x10000L)]
    // What the loader wrote into: addresses that exist in no file.
    [InlineData("7f3c2b57d000-7f3c2bd9b000 r--p 0677c000 fe:00 331793 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", null)]
    [InlineData("7f3c2bd9b000-7f3c2bde1000 rw-p 06f9a000 fe:00 331793 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", null)]
    // An assembly's sections are private copies, which may have been written to while it was loaded.
    [InlineData("7f2c3a600000-7f2c3a900000 r-xp 00100000 fe:00 4125 /usr/share/dotnet/shared/Microsoft.NETCore.App/10.0.1/System.Private.CoreLib.dll", null)]
    [InlineData("7f2c3a900000-7f2c3a980000 rw-p 00400000 fe:00 4125 /usr/share/dotnet/shared/Microsoft.NETCore.App/10.0.1/System.Private.CoreLib.dll", null)]
    [InlineData("7f6448600000-7f6448c00000 r-xp 00000000 fe:00 331800 /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so", null)]
    [InlineData("7f6448600000-7f6448c00000 r--s 00000000 00:01 2061 /memfd:doublemapper (deleted)", null)]
    [InlineData("7f6448600000-7f6448c00000 r-xp 00000000 00:00 0", null)]
    public void Only_pages_that_come_back_from_their_file_as_they_were_are_let_go(string mapping, long? length)
    {
        // The ?. turns a refused mapping into null, which is then compared with the expected null.
        Assert.Equal(length, (long?)ColdPages.In(mapping)?.Length);
    }

    [Fact]
    public async Task The_compilers_code_leaves_the_working_set_and_still_runs_afterwards()
    {
        // Where the GL driver finds it; folders that cannot be read are passed over.
        var found = Directory.EnumerateFiles("/usr/lib", "libLLVM*.so*", new EnumerationOptions { RecurseSubdirectories = true });
        // First throws where no such library is installed, so the test fails there rather than
        // being skipped.
        var compiler = NativeLibrary.Load(found.First());
        // Brings some of the library's code into memory, so that there is something to give back
        // when it is measured.
        MakeAModule(compiler);
        var resident = Resident(CompilerCode);

        await ColdPages.GiveBack();

        // Up to a quarter may remain, so the test does not demand that every page has gone.
        Assert.InRange(Resident(CompilerCode), 0, resident / 4);
        // The same calls again have to fetch their pages back from the file; code that came back
        // wrong would fail or crash here.
        MakeAModule(compiler);
    }

    [Fact]
    public async Task An_assemblys_file_leaves_the_working_set_and_reads_the_same_afterwards()
    {
        // A file of its own, mapped as the runtime maps an assembly's, so that nothing else in the tests brings it back.
        var file = Path.Combine(Path.GetTempPath(), $"Velmire.ColdPages.{Guid.NewGuid():N}.dll");
        // 8 MiB in which neighbouring pages differ: index 0 gives 0, while index 4096 gives 28672
        // + 1, which is 1 as a byte. A page that came back as its neighbour or as zeros would
        // therefore show in the comparison.
        var written = Enumerable.Range(0, 8 << 20).Select(index => (byte)(index * 7 + index / 4096)).ToArray();
        File.WriteAllBytes(file, written);
        try
        {
            using var mapped = MemoryMappedFile.CreateFromFile(file, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            using var view = mapped.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            var read = new byte[written.Length];
            // Reading the whole view touches each page, which makes the file resident before it is
            // measured.
            view.ReadArray(0, read, 0, read.Length);
            var resident = Resident(mapping => mapping.EndsWith(file, StringComparison.Ordinal));
            // In kilobytes, 4096 to 9216 around the file's 8192. The lower bound makes sure that
            // the later drop is measured from a file that really was in memory.
            Assert.InRange(resident, 4 << 10, 9 << 10);

            await ColdPages.GiveBack();

            Assert.InRange(Resident(mapping => mapping.EndsWith(file, StringComparison.Ordinal)), 0, resident / 4);
            // Reads through the same view, still mapped, so the bytes have to come from the file
            // once more.
            view.ReadArray(0, read, 0, read.Length);
            Assert.Equal(written, read);
        }
        finally
        {
            // The view and the mapping are declared inside the try, so they are disposed before
            // the file is deleted.
            File.Delete(file);
        }
    }

    [Fact]
    public async Task Types_still_load_from_assemblies_whose_files_were_let_go()
    {
        var reader = typeof(XmlDocument).Assembly;
        // ToList reads the names now; left lazy, they would be read only after the pages had gone,
        // with nothing earlier to compare them to.
        var types = reader.GetTypes().Select(type => type.FullName).ToList();

        await ColdPages.GiveBack();

        Assert.Equal(types, reader.GetTypes().Select(type => type.FullName));
        var document = new XmlDocument();
        // Parsing runs the assembly's code, where listing its types reads only its metadata.
        document.LoadXml("<date girl='3'><move/></date>");
        Assert.Equal("3", document.DocumentElement?.GetAttribute("girl"));
    }

    // Runs a little of its code, which reaches the tables that the loader wrote.
    private static unsafe void MakeAModule(nint compiler)
    {
        // The exports are called through raw function pointers, so each signature here must match
        // LLVM's C interface; the compiler cannot check it.
        var createContext = (delegate* unmanaged<nint>)NativeLibrary.GetExport(compiler, "LLVMContextCreate");
        var createModule = (delegate* unmanaged<byte*, nint, nint>)NativeLibrary.GetExport(compiler, "LLVMModuleCreateWithNameInContext");
        var disposeModule = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(compiler, "LLVMDisposeModule");
        var disposeContext = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(compiler, "LLVMContextDispose");
        var context = createContext();
        // A u8 literal is followed by a zero byte, as a C string needs, and fixed holds it in
        // place during the call. The module lives in the context, so it is disposed first.
        fixed (byte* name = "board"u8)
            disposeModule(createModule(name, context));
        disposeContext(context);
    }

    /// <summary>
    /// The spaces around r-xp tie the match to the permissions field, so the library's data
    /// mappings are not counted.
    /// </summary>
    private static bool CompilerCode(string mapping) =>
        mapping.Contains(" r-xp ", StringComparison.Ordinal) && mapping.Contains("libLLVM", StringComparison.Ordinal);

    // Kilobytes in memory of the mappings that the test names.
    private static long Resident(Func<string, bool> named)
    {
        // In smaps a mapping's header line comes before its Rss line, so counted carries the
        // answer for the header down to the size.
        var (total, counted) = (0L, false);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // The size is the second field: "Rss:    1234 kB" adds 1234.
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
                total += counted ? long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) : 0;
            else if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: 6 } fields && fields[0].Contains('-'))
                counted = named(line);
        }
        return total;
    }
}
