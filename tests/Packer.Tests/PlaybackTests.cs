/*
 * Tests how audio sources play, both by the stage's clock when there is no mixer and by the
 * samples a mixer gives out. Play adds a source with a one-second clip to the stage, stage.Step
 * moves time on, and Hear draws the next stretch of sound from the mixer. Mixer.Current is static,
 * so it is set for each test and cleared in Dispose.
 */
using Velmire.Engine;
using Velmire.Packer.Sound;

namespace Velmire.Packer.Tests;

public sealed class PlaybackTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Mixer mixer = Mixer.Current = new Mixer();

    // A steady level makes every jump in the output the mixer's own.
    private readonly AudioClip clip = AudioClip.Decode(
        "hum", ClipWriter.Write([[.. Enumerable.Repeat(0.5f, Signal.Rate)]]), new FolderAssetSource(AppContext.BaseDirectory));

    public void Dispose()
    {
        stage.Dispose();
        Mixer.Current = null;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_device_a_clip_lasts_its_length_and_a_pause_is_not_counted(bool loops)
    {
        Mixer.Current = null;
        var source = Play(loops);
        // The clip lasts 1 second. 0.6 is played before the pause, the 5 seconds of pause do not
        // count, 0.3 more makes 0.9, still playing, and 0.2 more makes 1.1, when only a loop goes
        // on.
        stage.Step(0.6f);
        source.Pause();
        stage.Step(5);
        Assert.False(source.IsPlaying);

        source.Play();
        stage.Step(0.3f);
        Assert.True(source.IsPlaying);
        stage.Step(0.2f);
        Assert.Equal(loops, source.IsPlaying);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("destroy")]
    public void A_loop_sounds_on_and_falls_silent_without_a_click(string how)
    {
        var source = Play(loops: true);
        // 1.5 seconds of a 1-second clip take in the seam, where a gap or a dip would leave the
        // level of 0.5.
        Assert.All(Hear(1.5f), sample => Assert.Equal(0.5f, sample, 0.01f));

        source.Mute = how == "mute";
        if (how == "stop")
            source.Stop();
        if (how == "destroy")
            source.Destroy();
        stage.Step(0.01f);

        // The 0.5 put in front is the level last heard, so a jump at the very moment of the cut is
        // caught too.
        float[] tail = [0.5f, .. Hear(0.1f)];
        // Neighbouring samples may differ by about 0.002 at most, so the fall from 0.5 takes at
        // least some 250 samples. It must still reach exactly zero within the 0.1 seconds.
        Assert.All(tail.Zip(tail[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.002f));
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void Many_sounds_at_once_stay_within_full_scale()
    {
        for (var count = 0; count < 8; count++)
            Play(loops: false);
        // Eight sounds at 0.5 would add up to 4. The lower bound makes sure that they are held
        // just under full scale and not simply turned far down.
        Assert.InRange(Hear(0.1f).Max(), 0.9f, 1);
    }

    private AudioSource Play(bool loops)
    {
        var source = stage.Root.Add(new AudioSource { Clip = clip, Loop = loops });
        source.Play();
        return source;
    }

    private float[] Hear(float seconds)
    {
        // Two samples for each moment, one per channel. Reading moves the mixer on, so the next
        // call continues where this one ended.
        var buffer = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Read(buffer);
        return buffer;
    }
}
