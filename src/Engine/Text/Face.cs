using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Velmire.Engine;

/// <summary>One typeface with its shaper.</summary>
internal sealed class Face(SKTypeface typeface, bool embolden = false)
{
    private const float ShapingSize = 512;

    private readonly SKFont font = new(typeface, ShapingSize)
    {
        Embolden = embolden,
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private SKShaper? shaper;

    public static Face Default => field ??= new Face(SKTypeface.Default);

    public bool Has(int character) => font.ContainsGlyph(character);

    /// <summary>The shared font object, set to a size; good until the next call.</summary>
    public SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    /// <summary>Shapes a run of text. Distances are in ems, clusters are indices into the run.</summary>
    public IEnumerable<(ushort Id, int Cluster, float Advance, float Rise)> Shape(string run)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run);
        buffer.GuessSegmentProperties();
        var shaped = (shaper ??= new SKShaper(typeface)).Shape(buffer, At(ShapingSize));
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            var next = i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width;
            yield return ((ushort)shaped.Codepoints[i], (int)shaped.Clusters[i], (next - shaped.Points[i].X) / ShapingSize,
                shaped.Points[i].Y / ShapingSize);
        }
    }
}
