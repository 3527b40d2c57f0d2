namespace Velmire.Platform;

/// <summary>
/// An answer as it arrives, in pieces that never need copying to grow, and never more than one byte past its limit:
/// a hostile server may send without end.
/// </summary>
internal sealed class AnswerBody
{
    private const int FirstPiece = 16 << 10;
    private const int LargestPiece = 1 << 20;

    private readonly int limit;
    private readonly List<byte[]> full = [];
    private byte[] piece;
    private int filled;

    /// <exception cref="IOException">The announced length is past the limit; nothing need be read.</exception>
    public AnswerBody(int limit, long? announced)
    {
        this.limit = limit;
        if (announced > limit)
            throw TooBig();

        piece = new byte[Math.Clamp((int)(announced ?? 0), FirstPiece, LargestPiece)];
    }

    public int Length { get; private set; }

    /// <summary>Where the next bytes go. One byte more than the limit allows tells a full answer from one that goes on.</summary>
    public Memory<byte> Room => piece.AsMemory(filled, Math.Min(piece.Length - filled, limit + 1 - Length));

    /// <exception cref="IOException">The answer has passed the limit.</exception>
    public void Advance(int count)
    {
        (filled, Length) = (filled + count, Length + count);
        if (Length > limit)
            throw TooBig();

        if (filled == piece.Length)
        {
            full.Add(piece);
            (piece, filled) = (new byte[Math.Min(piece.Length * 2, LargestPiece)], 0);
        }
    }

    public byte[] ToArray()
    {
        var bytes = new byte[Length];
        var at = 0;
        foreach (var done in full)
        {
            done.CopyTo(bytes, at);
            at += done.Length;
        }

        piece.AsSpan(0, filled).CopyTo(bytes.AsSpan(at));
        return bytes;
    }

    private IOException TooBig() => new($"The answer is larger than {limit >> 20} MB");
}
