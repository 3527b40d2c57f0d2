/*
 * Tests sound from the packer's side to the engine's: clips survive writing and decoding, long
 * ones load lazily, notation turns into timed notes, and the packed sounds have sane levels and
 * ends. Clip and Packed build a noise clip inside an in-memory zip whose stream counts what is
 * read, which shows when loading really happens. The last test instead opens real packages from
 * the content folder beside the test program.
 */
using System.IO.Compression;
using Velmire.Engine;
using Velmire.Packer.Sound;

namespace Velmire.Packer.Tests;

public sealed class SoundTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public async Task The_engine_reads_back_what_the_packer_wrote()
    {
        // Silence that breaks into full-scale noise is the hardest case for the adaptive code.
        var dice = new Dice(1);
        float[] tone = [.. Enumerable.Range(0, 4000).Select(at => 0.5f * MathF.Sin(at * 0.1f))];
        float[] burst = [.. Enumerable.Range(0, 4000).Select(at => at % 1000 < 500 ? 0 : (float)dice.Between(-1, 1))];

        var clip = AudioClip.Decode("test", ClipWriter.Write([tone, burst]), new FolderAssetSource(Content));

        var samples = await clip.Samples;
        // 4000 frames in 0.125 seconds means 32000 a second, and two channels make 8000 samples.
        Assert.Equal(0.125f, clip.Length);
        Assert.Equal(8000, samples.Length);
        // Channels are interleaved: even places hold the tone, odd ones the burst. Samples are
        // 16-bit, so 0.001 allows an error of about 33 steps.
        Assert.All(samples, (sample, at) => Assert.Equal((at % 2 == 0 ? tone : burst)[at / 2], sample / 32767f, 0.001f));
    }

    /// <summary>
    /// One length on either side of the limit between music and effects, which these tests put at 4
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(2)]
    public async Task Music_is_read_from_its_package_as_it_is_expanded_and_an_effect_as_it_is_loaded(float seconds)
    {
        var clip = Clip(seconds);
        var (package, zip) = Packed(clip);
        using (package)
        {
            var loaded = package.Load<AudioClip>("clip")!;
            // For the long clip, less than a tenth may have been read when Load returns; for the
            // short one, at least that much.
            Assert.Equal(seconds > 4, zip.BytesRead < clip.Length / 10);
            // Awaited inside the using block, because a long clip still reads from the package
            // while it is expanded.
            Assert.Equal(await AudioClip.Decode("clip", clip, package).Samples, await loaded.Samples);
        }
    }

    [Theory]
    [InlineData(6)]
    [InlineData(2)]
    public async Task A_clip_cut_short_is_told_as_soon_as_it_is_read_whole(float seconds)
    {
        // Its header promises far more samples than the rest could hold.
        var (package, _) = Packed(Clip(seconds)[..100]);
        using (package)
        {
            // The fault surfaces where the reading ends: for a long clip when Samples is awaited,
            // for a short one in Load itself.
            if (seconds > 4)
                await Assert.ThrowsAsync<InvalidDataException>(() => package.Load<AudioClip>("clip")!.Samples);
            else
                Assert.Throws<InvalidDataException>(() => package.Load<AudioClip>("clip"));
        }
    }

    private static byte[] Clip(float seconds)
    {
        // The fixed seed gives the same noise at each call.
        var dice = new Dice(2);
        return ClipWriter.Write([[.. Enumerable.Range(0, Signal.Frames(seconds)).Select(_ => (float)dice.Between(-1, 1))]]);
    }

    // Stored as the music is, and counting what is read of it from the moment the package is open.
    private static (Package, CountedStream) Packed(byte[] clip)
    {
        var zip = new CountedStream();
        // The archive has to be closed before the stream is rewound, since the zip's directory is
        // written on closing. leaveOpen keeps the stream usable after that.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var entry = archive.CreateEntry("sounds/clip.clip", CompressionLevel.NoCompression).Open();
            entry.Write(clip);
        }
        zip.Position = 0;
        var package = new Package("sounds", zip);
        // Opening the package has already read the zip's directory, which must not count as
        // reading the clip.
        zip.BytesRead = 0;
        return (package, zip);
    }

    private sealed class CountedStream : MemoryStream
    {
        public long BytesRead { get; set; }

        public override int Read(Span<byte> buffer) => Counted(base.Read(buffer));

        public override int Read(byte[] buffer, int offset, int count) => Counted(base.Read(buffer, offset, count));

        private int Counted(int bytes)
        {
            BytesRead += bytes;
            return bytes;
        }
    }

    /// <summary>
    /// Expected notes read start:pitch x length, with MIDI pitches and a bar of length 1 shared
    /// evenly by its steps. In the first case a step is 0.25: A4 (69) is held by "-" to 0.5, "." is
    /// a rest, and Bb3 (58) starts at 0.75. In the second, "-" holds both notes over the bar line
    /// into a half-bar step, 1.5 in all.
    /// </summary>
    [Theory]
    [InlineData("A4 - . Bb3 | .", "0:69x0.5 0.75:58x0.25")]
    [InlineData("C4+E4 | - .", "0:60x1.5 0:64x1.5")]
    [InlineData("1 10 | 3 7", "0:57x0.5 0.5:72x0.5 1:69x0.5 1.5:65x0.5")]
    [InlineData("* | .", "0:57x1 0:60x1 0:64x1")]
    public void Notes_follow_the_steps_and_the_chords(string notes, string expected)
    {
        var part = new Part { Play = "harp", Notes = [notes] };
        // Numbers in the notes are degrees of the chord at that moment. Am fills the first bar, so
        // 1 is A (57) and 10 is C (72), a third above the octave. F and G7 share the second, so 3
        // is A (69) and 7 is F (65). A "*" sounds the whole chord, 57, 60 and 64.
        var score = new Score { Parts = [part], Peak = 0, Bar = 1, Chords = ["Am | F G7"] };
        var played = Notation.Read(score, part, loops: true);
        Assert.Equal(expected, string.Join(' ', played.Select(note => $"{note.Start}:{note.Pitch}x{note.Length}")));
    }

    [Fact]
    public async Task No_sound_is_silent_too_loud_or_clicks_at_its_ends()
    {
        foreach (var name in new[] { "main", "music", "girl_27_base" })
        {
            var path = Path.Combine(Content, "packages", name + ".zip");
            // The zip is opened a second time just to list its clips; the package then loads them
            // by name without extension.
            using var zip = System.IO.Compression.ZipFile.OpenRead(path);
            using var package = new Package(name, File.OpenRead(path));
            foreach (var entry in zip.Entries.Where(entry => entry.Name.EndsWith(".clip")))
            {
                var clip = package.Load<AudioClip>(Path.GetFileNameWithoutExtension(entry.Name))!;
                var samples = await clip.Samples;
                // Only the first channel is checked.
                int[] left = [.. samples.Where((_, at) => at % clip.Channels == 0).Select(sample => (int)sample)];
                var peak = left.Max(Math.Abs);
                // Samples are 16-bit, so the peak must stay below about half of full scale.
                Assert.True(peak is > 300 and < 16000, $"{entry.Name} peaks at {peak}");

                // A loop's seam may be no steeper than the sound on either side of it.
                int[] near = [.. left[^200..], .. left[..200]];
                var steps = near.Zip(near[1..], (a, b) => Math.Abs(a - b)).ToList();
                var isSmooth = name == "music"
                    ? steps[199] <= steps.Where((_, at) => at != 199).Max()
                    : Math.Max(Math.Abs(left[0]), Math.Abs(left[^1])) <= peak / 100;
                Assert.True(isSmooth, $"{entry.Name} clicks");
            }
        }
    }
}
