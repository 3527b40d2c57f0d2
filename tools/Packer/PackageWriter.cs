/*
 * Packs a package's assets into the bytes of a ZIP archive, built in memory.
 */
using System.IO.Compression;

namespace Velmire.Packer;

public static class PackageWriter
{
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Order, dates and attributes are fixed, so that a package's hash follows from its assets alone.</summary>
    public static byte[] Zip(IEnumerable<Asset> assets)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken; leaveOpen keeps the stream usable until then.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var asset in assets.OrderBy(asset => asset.FileName, StringComparer.Ordinal))
            {
                // Clips are already packed bit by bit in ClipWriter, so deflating them again would
                // gain little.
                var level = asset.Is(".clip") ? CompressionLevel.NoCompression : CompressionLevel.Optimal;
                var entry = zip.CreateEntry(asset.FileName, level);
                entry.LastWriteTime = FixedTime;
                entry.ExternalAttributes = 0;
                using var stream = entry.Open();
                stream.Write(asset.Bytes);
            }
        }
        return bytes.ToArray();
    }
}
