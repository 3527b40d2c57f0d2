namespace Velmire.Packer.Sound;

public static class Signal
{
    public const int Rate = 32000;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Hertz(double semitones) => 440 * Math.Pow(2, (semitones - 69) / 12);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>From 0 to 1 without a corner at either end; a corner is heard as a click.</summary>
    public static float Ramp(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    /// <summary>Scales a sound so that its loudest sample stands that many decibels below full scale.</summary>
    public static void Normalize(float[][] channels, float peak)
    {
        var gain = Gain(peak) / channels.Max(channel => channel.Max(MathF.Abs));
        foreach (var channel in channels)
        {
            foreach (ref var sample in channel.AsSpan())
                sample *= gain;
        }
    }
}
