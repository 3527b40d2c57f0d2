/*
 * Checks that an SVG packed to bytes draws exactly as the SVG itself does, and that damaged bytes
 * are refused in a controlled way. One fixture with many kinds of shape, paint and stroke feeds
 * most tests, so that a kind lost in packing shows as a differing pixel. The damage tests cut,
 * overwrite or splice the packed bytes and accept no failure but InvalidDataException, while the
 * last one follows a damaged sprite as far as drawing.
 */
using System.Text;

namespace Velmire.Engine.Tests;

public class PackedSpriteTests
{
    // Something of each kind that the game's art draws with.
    private const string Fixture = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 120 80"
             data-slice="10 12 14 16">
          <defs>
            <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1" gradientTransform="rotate(20)">
              <stop offset="0" stop-color="#3a6ee8"/><stop offset="0.6" stop-color="#f7b2d9" stop-opacity="0.7"/>
            </linearGradient>
            <radialGradient id="glow" cx="60" cy="40" r="30" gradientUnits="userSpaceOnUse"
                            gradientTransform="translate(4 2) scale(1.2 0.8)">
              <stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#ffd27a" stop-opacity="0"/>
            </radialGradient>
            <clipPath id="window"><circle cx="60" cy="40" r="28"/><rect x="2" y="2" width="20" height="20" rx="4"/></clipPath>
            <path id="petal" d="M0 0 Q6 -10 12 0 T24 0 C20 8 4 8 0 0 A6 4 30 1 0 -6 -4 Z"/>
          </defs>
          <rect width="120" height="80" fill="url(#sky)"/>
          <g clip-path="url(#window)" opacity="0.8" transform="translate(2 1) rotate(-8 60 40) skewX(6)">
            <ellipse cx="60" cy="40" rx="40" ry="22" fill="url(#glow)"/>
            <polygon points="30,60 60,20 90,60" fill="#c0392b" fill-rule="evenodd"/>
          </g>
          <use xlink:href="#petal" x="20" y="50" fill="#8e44ad" opacity="0.5"/>
          <use xlink:href="#petal" transform="matrix(0.8 0.3 -0.3 0.8 70 55)" fill="none" stroke="#2c3e50"/>
          <polyline points="5,75 25,60 45,75 65,60" fill="none" stroke="#16a085" stroke-width="3"
                    stroke-linecap="round" stroke-linejoin="round"/>
          <line x1="5" y1="5" x2="115" y2="5" stroke="#e67e22" stroke-width="2" stroke-dasharray="6 3 1 3"
                stroke-dashoffset="2" stroke-linecap="square"/>
          <path d="M100 70 L110 50 L118 70" fill="none" stroke="#000" stroke-width="4" stroke-linejoin="miter"
                stroke-miterlimit="2" stroke-linecap="butt"/>
          <path d="M96 10 h10 v10 h-10 z M99 13 h4 v4 h-4 z" fill="#27ae60" fill-rule="evenodd" stroke="#fff"
                stroke-linejoin="bevel"/>
        </svg>
        """;

    private static readonly byte[] Svg = Encoding.UTF8.GetBytes(Fixture);

    [Theory]
    [InlineData(120, 80)]
    [InlineData(301, 197)]
    [InlineData(37, 91)]
    public void A_packed_sprite_draws_the_very_pixels_of_its_svg(int width, int height)
    {
        // Both sprites come from the same bytes, one directly and one by way of Pack and Decode.
        // The sizes cover the view box's own 120 by 80, an enlargement, and a narrow shape of
        // other proportions.
        var (plain, packed) = (Sprite.FromSvg("fixture", Svg), Sprite.Decode("fixture", Sprite.Pack("fixture", Svg), null!));

        Assert.Equal((plain.Size, plain.Border), (packed.Size, packed.Border));
        // Compared with data-slice itself, because the two sprites would also agree if both had
        // lost the border.
        Assert.Equal(new Insets(10, 12, 14, 16), packed.Border);
        Assert.Equal(Pixels(plain, width, height), Pixels(packed, width, height));
    }

    [Fact]
    public void Packed_bytes_cut_short_or_made_up_fail_as_bad_data()
    {
        var bytes = Sprite.Pack("fixture", Svg);
        // Takes each proper beginning of the bytes, from none at all to all but the last, and
        // leaves out the full length, which is valid.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => Read(bytes[..length]));

        // Any byte may come out wrong; what cannot be drawn is refused, never read past its end or trusted for a count.
        for (var at = 0; at < bytes.Length; at++)
        {
            foreach (var wrong in new byte[] { 0x00, 0x7F, 0xFF })
            {
                var corrupt = (byte[])bytes.Clone();
                corrupt[at] = wrong;
                // A changed byte may still give something readable, so success passes as well. Any
                // other exception escapes the catch and fails the test.
                try
                {
                    Read(corrupt);
                }
                catch (InvalidDataException)
                {
                }
            }
        }
    }

    [Fact]
    public void Made_up_counts_and_nesting_fail_as_bad_data()
    {
        // Each entry takes the place of the command count that ends an empty sprite. The first,
        // read seven bits to a byte with the lowest first, is 4 × 2^28 = 1,073,741,824. The deep
        // one matters because a stack overflow in .NET ends the process and cannot be caught, so
        // nesting has to be refused before the stack runs out.
        byte[][] commands =
        [
            [0x80, 0x80, 0x80, 0x80, 0x04], // a billion commands
            [0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF], // a count that never ends
            // One clip whose clip holds no parts and nests another in it, a hundred thousand deep.
            [1, 3, .. Enumerable.Repeat<byte[]>([1, 0, 0], 100_000).SelectMany(clip => clip)],
        ];
        var empty = Sprite.Pack("empty", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>"""u8.ToArray());
        // The splice below relies on the last byte being the count of commands, which is 0 for an
        // SVG without shapes. If the format ever ends otherwise, this fails first.
        Assert.Equal(0, empty[^1]);
        Assert.All(commands, command => Assert.Throws<InvalidDataException>(() => Read([.. empty[..^1], .. command])));
    }

    [Fact]
    public void A_packed_sprite_that_cannot_be_read_draws_nothing()
    {
        var bytes = Sprite.Pack("fixture", Svg);
        // Damage is found at two moments. With 20 bytes left, Decode itself throws; with only the
        // last 9 gone, Decode succeeds and the fault comes out in Rasterize, as null instead of an
        // exception.
        Assert.Throws<InvalidDataException>(() => Sprite.Decode("fixture", bytes[..20], null!));
        var broken = Sprite.Decode("fixture", bytes[..^9], null!);
        Assert.Null(broken.Rasterize(60, 40, 0, out _));
    }

    /// <summary>
    /// Runs both readers, so bytes that pass the first can still be refused by the second, and an
    /// exception from either reaches the caller.
    /// </summary>
    private static void Read(byte[] bytes)
    {
        SpriteFile.Frame("fixture", bytes);
        SpriteFile.Read(bytes);
    }

    private static byte[] Pixels(Sprite sprite, int width, int height)
    {
        // A sprite that cannot be read would give null here and fail the test. The span looks into
        // the image's own memory, so it is copied before the image is disposed.
        using var image = sprite.Rasterize(width, height, 0, out _)!;
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
