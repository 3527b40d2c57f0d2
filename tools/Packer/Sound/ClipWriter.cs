/*
 * Rounds samples to whole levels, predicts each level from the two before it, and stores the miss
 * in a variable number of bits. A header with a mark and four integers comes first, then one run
 * of bits that passes from channel to channel without a gap.
 */
using System.Numerics;

namespace Velmire.Packer.Sound;

/// <summary>Writes the form that the engine's AudioClip reads: about a quarter the size of plain 16-bit samples.</summary>
public static class ClipWriter
{
    public static byte[] Write(float[][] channels)
    {
        // Ten bits below the sound's own peak: its noise stays hidden however quiet the sound is.
        var step = Math.Max(1, (int)(channels.Max(channel => channel.Max(MathF.Abs)) * short.MaxValue / 1024));
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("VCLP"u8);
        foreach (var field in new[] { Signal.Rate, channels.Length, channels[0].Length, step })
            writer.Write(field);

        var (window, bits) = (0UL, 0);
        foreach (var channel in channels)
        {
            var (last, beforeLast, recentMisses) = (0, 0, 0u);
            foreach (var sample in channel)
            {
                var limit = short.MaxValue / step;
                var level = Math.Clamp((int)MathF.Round(sample * short.MaxValue / step), -limit, limit);
                var signedMiss = level - (2 * last - beforeLast);
                // Folds the sign into the lowest bit, so that small misses stay small: 0, -1, 1,
                // -2 become 0, 1, 2, 3.
                var miss = (uint)(signedMiss << 1 ^ signedMiss >> 31);
                var width = BitOperations.Log2(recentMisses / 16 + 1);
                var zeros = (int)(miss >> width);
                // Sixteen zeros announce a miss written whole in 20 bits, which hold even the
                // largest, 262136.
                if (zeros >= 16)
                    (zeros, width) = (16, 20);
                // Lowest bit first: the zeros, a one, then the low bits. A miss of 5 at width 1
                // gives two zeros, a one and a one.
                window |= (1UL | (ulong)(miss & (1u << width) - 1) << 1) << bits + zeros;
                for (bits += zeros + 1 + width; bits >= 8; bits -= 8, window >>= 8)
                    stream.WriteByte((byte)window);
                // This stays near 16 times the average miss. It changes after the code is written,
                // so a reader can derive the same width.
                recentMisses += miss - recentMisses / 16;
                (last, beforeLast) = (level, last);
            }
        }
        stream.WriteByte((byte)window);
        return stream.ToArray();
    }
}
