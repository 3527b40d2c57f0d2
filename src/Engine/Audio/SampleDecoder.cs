using System.Numerics;

namespace Velmire.Engine;

/// <summary>
/// Each sample is foretold by the line through the two before it, and the miss is Rice-coded with a width that follows
/// the recent misses. Channels stand one after the other; bits are read from the low end of each byte.
/// </summary>
internal static class SampleDecoder
{
    public static short[] Decode(ReadOnlySpan<byte> bytes, int frames, int channels, int step)
    {
        var samples = new short[frames * channels];
        var (window, bits, next) = (0UL, 0, 0);
        for (var channel = 0; channel < channels; channel++)
        {
            var (last, beforeLast, recentMisses) = (0, 0, 0u);
            for (var at = channel; at < samples.Length; at += channels)
            {
                for (; bits <= 56 && next < bytes.Length; bits += 8)
                    window |= (ulong)bytes[next++] << bits;

                // Sixteen zeros announce a miss too big for the current width; it follows in twenty plain bits.
                var zeros = Math.Min(BitOperations.TrailingZeroCount(window), 16);
                var width = zeros == 16 ? 20 : BitOperations.Log2(recentMisses / 16 + 1);
                var miss = (uint)(window >> (zeros + 1)) & ((1u << width) - 1) | (uint)(zeros % 16) << width;
                window >>= zeros + 1 + width;
                bits -= zeros + 1 + width;

                recentMisses += miss - recentMisses / 16;
                var signedMiss = (int)(miss >> 1) ^ -(int)(miss & 1);
                (last, beforeLast) = (2 * last - beforeLast + signedMiss, last);
                samples[at] = (short)(last * step);
            }
        }
        return samples;
    }
}
