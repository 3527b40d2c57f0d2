using Velmire.Engine;
using Velmire.Packer.Art;
using Velmire.Packer.Sound;

namespace Velmire.Packer;

internal static class Program
{
    private static IComposer[] Composers =>
    [
        new ScoreComposer(),
        new VoiceComposer(),
        new CastComposer(),
        new PictureComposer(),
    ];

    private static int Main(string[] args)
    {
        if (args is not [var root, var output])
        {
            Console.Error.WriteLine("Usage: Packer REPOSITORY OUTPUT");
            return 2;
        }
        try
        {
            PackIfChanged(Path.GetFullPath(root), Path.TrimEndingDirectorySeparator(Path.GetFullPath(output)));
            return 0;
        }
        catch (Exception error) when (error.GetBaseException() is InvalidDataException fault)
        {
            Console.Error.WriteLine($"content : error : {fault.Message}");
            return 1;
        }
    }

    private static void PackIfChanged(string root, string output)
    {
        // A debug and a release build may run side by side, and they share the output.
        using var turn = new Mutex(false, $"Global\\velmire-packer-{Files.Hash([output])}");
        try
        {
            turn.WaitOne();
        }
        catch (AbandonedMutexException)
        {
            // The build before this one was interrupted. It left no stamp that matches, so everything is checked.
        }

        // The engine's build writes the sprites, so a change to it packs them again.
        var sources = Fingerprint(Path.Combine(root, "content")) + Fingerprint(Path.Combine(root, "tools", "Packer"))
            + Fingerprint(typeof(Sprite).Assembly.Location);
        var stamp = output + ".stamp";
        if (!File.Exists(stamp) || File.ReadAllText(stamp) != sources + Fingerprint(output))
        {
            new ContentPacker(root, output, Composers, warning => Console.WriteLine($"content : warning : {warning}")).Pack();
            File.WriteAllText(stamp, sources + Fingerprint(output));
        }
        turn.ReleaseMutex();
    }

    private static string Fingerprint(string folder) => Files.Hash(
        Files.Under(folder)
            .Select(file => new FileInfo(file))
            .Select(file => $"{file} {file.Length} {file.LastWriteTimeUtc.Ticks}"));
}
