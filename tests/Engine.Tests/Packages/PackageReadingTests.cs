/*
 * Checks that a Package can be read from several threads at once. One package read by a single
 * thread gives the expected pixels; then, in each round, eight threads load the same figure and
 * pieces from a fresh package, and their results are compared with one another, with the sprites
 * the figure holds and with those pixels. The archive is built in memory by Zip, and its piece
 * names must match the sprite names in Rig.
 */
using System.IO.Compression;
using System.Text;

namespace Velmire.Engine.Tests;

public sealed class PackageReadingTests
{
    private const int Pieces = 12;
    private const int Readers = 8;

    // A figure of every piece, so that reading it reads the pieces too, from whichever thread reads it.
    private static readonly string Rig = "{ \"size\": [100, 100], \"bones\": [{ \"name\": \"body\" }], \"slots\": [" +
        Each(i => $"{{ \"name\": \"s{i}\", \"bone\": \"body\" }}") + "], \"skins\": { \"default\": { " +
        Each(i => $"\"s{i}\": {{ \"a\": {{ \"sprite\": \"piece_{i}\" }} }}") + " } }, \"animations\": {} }";

    [Fact]
    public async Task Threads_reading_at_once_get_the_one_asset_of_each_name_as_a_reading_alone_would()
    {
        var bytes = Zip();
        using var alone = new Package("alone", new MemoryStream(bytes));
        var expected = Enumerable.Range(0, Pieces).Select(i => Pixels(alone.Load<Sprite>($"piece_{i}")!)).ToArray();

        for (var round = 0; round < 5; round++)
        {
            // A package hands back an asset it has already loaded, so each round needs a new one
            // for the reads to happen again. Each has its own stream over the shared bytes and so
            // its own read position.
            using var shared = new Package("shared", new MemoryStream(bytes));
            using var start = new Barrier(Readers);
            // Each reader goes through the figure and the pieces in an order of its own, so that the same and different
            // files are read at once.
            var read = Enumerable.Range(0, Readers).Select(reader => Task.Factory.StartNew(() =>
            {
                start.SignalAndWait();
                var pieces = new Sprite[Pieces];
                // Even readers load the figure first and odd ones last, so the figure's own
                // reading of its pieces meets direct loads of them.
                var figure = reader % 2 == 0 ? shared.Load<SkeletonData>("figure") : null;
                // Reader 6 sorts by i * 11 % 12 and goes 0, 11, 10 down to 1. For reader 7 the
                // keys are all 0, and the stable sort keeps 0 to 11.
                foreach (var i in Enumerable.Range(0, Pieces).OrderBy(i => (i * (reader + 5)) % Pieces))
                    pieces[i] = shared.Load<Sprite>($"piece_{i}")!;
                return (Figure: figure ?? shared.Load<SkeletonData>("figure")!, Pieces: pieces);
            }, TaskCreationOptions.LongRunning)).ToArray();
            var results = await Task.WhenAll(read);

            var (figure, pieces) = results[0];
            Assert.All(results, result =>
            {
                Assert.Same(figure, result.Figure);
                Assert.Equal(pieces, result.Pieces);
            });
            // Slots are found by index, which works because Rig lists s0 to s11 in order.
            Assert.Equal(pieces, Enumerable.Range(0, Pieces).Select(i => figure.FindAttachment("default", i, "a")!.Sprite));
            Assert.Equal(expected, pieces.Select(Pixels));
        }
    }

    private static string Each(Func<int, string> piece) => string.Join(", ", Enumerable.Range(0, Pieces).Select(piece));

    private static byte[] Pixels(Sprite sprite)
    {
        using var image = sprite.Rasterize(16, 16, 0, out _)!;
        using var pixels = image.PeekPixels();
        // The span looks into the image's memory, so it is copied before both are disposed.
        return pixels.GetPixelSpan().ToArray();
    }

    private static byte[] Zip()
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Add(zip, "rigs/figure.rig.json", Rig);
            for (var i = 0; i < Pieces; i++)
            {
                // Long enough files that a read is still under way when another thread starts its own.
                var filler = string.Concat(Enumerable.Range(0, 400).Select(n => $"""<rect x="{n % 16}" y="{i}" width="1" height="1" fill="#{n * 37 % 4096:x3}"/>"""));
                // The colours differ for each piece, since i * 341 stays below 4096 up to i = 11,
                // so a mix-up between files changes the pixels.
                Add(zip, $"art/piece_{i}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16"><circle cx="8" cy="8" r="{i % 8 + 1}" fill="#{i * 341 % 4096:x3}"/>{filler}</svg>""");
            }
        }
        return bytes.ToArray();
    }

    private static void Add(ZipArchive zip, string name, string text)
    {
        using var stream = zip.CreateEntry(name, CompressionLevel.Optimal).Open();
        stream.Write(Encoding.UTF8.GetBytes(text));
    }
}
