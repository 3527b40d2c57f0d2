/*
 * Packs a drawing into the bytes that Read and Frame take apart. The public Write puts down the
 * header and the cull rectangle, then sends the commands through private overloads, picked by
 * argument type, that go down into clips, paints, shaders and paths. They share one BinaryWriter
 * and append to it, so their order is the format, and a change here needs the same change in the
 * reading half. Things that may be absent get a flag or a kind first, and lists get a count.
 * Whatever has no form throws through Lacks, so no partial result is returned.
 */
using Shim = ShimSkiaSharp;

namespace Velmire.Engine;

internal static partial class SpriteFile
{
    /// <summary>
    /// A fresh paint to compare against, for the text settings whose unset value is not null or
    /// false. It is shared between calls, so it must not be changed.
    /// </summary>
    private static readonly Shim.SKPaint Defaults = new();

    /// <exception cref="InvalidDataException">The drawing uses something that has no form here.</exception>
    public static byte[] Write(Vector2 size, Insets border, Shim.SKPicture drawing)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // Written as a span of bytes, the magic gets no length prefix, as a string would. Its 4
        // bytes and the six floats make up the 28 of HeaderBytes.
        writer.Write(Magic);
        foreach (var field in new[] { size.X, size.Y, border.Left, border.Top, border.Right, border.Bottom })
            writer.Write(field);
        Write(writer, drawing.CullRect);
        // A missing list is written like an empty one, as count 0, and reads back as an empty
        // array.
        writer.Write7BitEncodedInt(drawing.Commands?.Count ?? 0);
        foreach (var command in drawing.Commands ?? [])
            Write(writer, command);
        return stream.ToArray();
    }

    private static void Write(BinaryWriter writer, Shim.CanvasCommand command)
    {
        switch (command)
        {
            case Shim.SaveCanvasCommand save:
                Write(writer, Command.Save, save.Count);
                break;
            case Shim.RestoreCanvasCommand restore:
                Write(writer, Command.Restore, restore.Count);
                break;
            case Shim.SetMatrixCanvasCommand matrix:
                Write(writer, Command.SetMatrix);
                // Delta goes before total, and neither has a flag in front, because the reader
                // takes 18 floats in a row here.
                foreach (var each in new[] { matrix.DeltaMatrix, matrix.TotalMatrix })
                    Write(writer, each);
                break;
            case Shim.ClipPathCanvasCommand clip:
                Write(writer, Command.ClipPath);
                Write(writer, clip.ClipPath);
                Write(writer, (int)clip.Operation);
                // BinaryWriter stores a bool as one byte, 0 or 1, the two values that Flag
                // accepts.
                writer.Write(clip.Antialias);
                break;
            case Shim.SaveLayerCanvasCommand layer:
                Write(writer, Command.SaveLayer, layer.Count);
                Write(writer, layer.Paint);
                writer.Write(layer.Bounds.HasValue);
                if (layer.Bounds is { } bounds)
                    Write(writer, bounds);
                break;
            case Shim.DrawPathCanvasCommand draw:
                Write(writer, Command.DrawPath);
                Write(writer, draw.Path);
                Write(writer, draw.Paint);
                break;
            default:
                throw Lacks(command.GetType().Name);
        }
    }

    /// <summary>
    /// Recurses twice: for the clip of each part, and at the end for the clip's own clip. An absent
    /// clip is a single false byte, which is what ends the recursion.
    /// </summary>
    private static void Write(BinaryWriter writer, Shim.ClipPath? clip)
    {
        writer.Write(clip != null);
        if (clip == null)
            return;
        Write(writer, clip.Transform);
        writer.Write7BitEncodedInt(clip.Clips?.Count ?? 0);
        foreach (var part in clip.Clips ?? [])
        {
            Write(writer, part.Path);
            Write(writer, part.Transform);
            Write(writer, part.Clip);
        }
        Write(writer, clip.Clip);
    }

    private static void Write(BinaryWriter writer, Shim.SKPaint? paint)
    {
        writer.Write(paint != null);
        if (paint == null)
            return;
        // These settings have no place in the format. Without this check they would drop out
        // silently and the sprite would look different from its source, so packing stops instead.
        if (paint.Typeface != null || paint.ColorFilter != null || paint.ImageFilter != null || paint.IsStrokeNonScaling
            || paint.TextSize != Defaults.TextSize || paint.TextAlign != Defaults.TextAlign
            || paint.TextEncoding != Defaults.TextEncoding || paint.LcdRenderText || paint.SubpixelText
            || paint.FontFeatureSettings != null || paint.FontLanguage != null || paint.FontKerning != null
            || paint.FontVariantLigatures != null)
            throw Lacks("a paint for text or with filters");
        // The reader casts these five back by position, so the order must stay the same as in the
        // initialiser of ReadPaint.
        foreach (var kind in new[] { (int)paint.Style, (int)paint.StrokeCap, (int)paint.StrokeJoin, (int)paint.BlendMode, (int)paint.FilterQuality })
            Write(writer, kind);
        writer.Write(paint.IsAntialias);
        writer.Write(paint.IsDither);
        writer.Write(paint.StrokeWidth);
        writer.Write(paint.StrokeMiter);
        writer.Write(paint.Color.HasValue);
        // Four bare bytes without a count: red, green, blue, alpha. The flag before them tells the
        // reader whether they are there.
        if (paint.Color is { } color)
            writer.Write([color.Red, color.Green, color.Blue, color.Alpha]);
        Write(writer, paint.Shader);
        // A flag is enough here, not a kind, because a dash is the one effect with a form. A
        // second effect would need a change of format.
        switch (paint.PathEffect)
        {
            case null:
                writer.Write(false);
                break;
            case Shim.DashPathEffect dash:
                writer.Write(true);
                Write(writer, dash.Intervals);
                writer.Write(dash.Phase);
                break;
            default:
                throw Lacks(paint.PathEffect.GetType().Name);
        }
    }

    /// <summary>
    /// A null shader is written as the kind None, so it needs no flag of its own.
    /// </summary>
    private static void Write(BinaryWriter writer, Shim.SKShader? shader)
    {
        switch (shader)
        {
            case null:
                Write(writer, (int)Shader.None);
                return;
            case Shim.LinearGradientShader linear:
                Write(writer, (int)Shader.Linear);
                Write(writer, linear.Start);
                Write(writer, linear.End);
                Write(writer, linear.Colors, linear.ColorSpace, linear.ColorPos, linear.Mode, linear.LocalMatrix);
                return;
            case Shim.RadialGradientShader radial:
                Write(writer, (int)Shader.Radial);
                Write(writer, radial.Center);
                writer.Write(radial.Radius);
                Write(writer, radial.Colors, radial.ColorSpace, radial.ColorPos, radial.Mode, radial.LocalMatrix);
                return;
            default:
                throw Lacks(shader.GetType().Name);
        }
    }

    /// <summary>
    /// The tail that both gradients share, after their points or radius. Colours are flattened to
    /// four floats each, so two colours are written as the count 8 and 8 floats. Missing stops keep
    /// a flag and read back as null, whereas missing colours become an empty array.
    /// </summary>
    private static void Write(BinaryWriter writer, Shim.SKColorF[]? colors, Shim.SKColorSpace space, float[]? stops,
        Shim.SKShaderTileMode mode, Shim.SKMatrix? local)
    {
        Write(writer, [.. (colors ?? []).SelectMany(color => new[] { color.Red, color.Green, color.Blue, color.Alpha })]);
        Write(writer, (int)space);
        writer.Write(stops != null);
        if (stops != null)
            Write(writer, stops);
        Write(writer, (int)mode);
        Write(writer, local);
    }

    private static void Write(BinaryWriter writer, Shim.SKPath? path)
    {
        writer.Write(path != null);
        if (path == null)
            return;
        Write(writer, (int)path.FillType);
        writer.Write7BitEncodedInt(path.Commands?.Count ?? 0);
        foreach (var segment in path.Commands ?? [])
        {
            switch (segment)
            {
                case Shim.MoveToPathCommand move:
                    Write(writer, Segment.MoveTo, move.X, move.Y);
                    break;
                case Shim.LineToPathCommand line:
                    Write(writer, Segment.LineTo, line.X, line.Y);
                    break;
                case Shim.QuadToPathCommand quad:
                    Write(writer, Segment.QuadTo, quad.X0, quad.Y0, quad.X1, quad.Y1);
                    break;
                case Shim.CubicToPathCommand cubic:
                    Write(writer, Segment.CubicTo, cubic.X0, cubic.Y0, cubic.X1, cubic.Y1, cubic.X2, cubic.Y2);
                    break;
                case Shim.ArcToPathCommand arc:
                    // The end point goes before the two kinds, so that the five floats stay
                    // together. The reader's Arc puts them back into the constructor's order.
                    Write(writer, Segment.ArcTo, arc.Rx, arc.Ry, arc.XAxisRotate, arc.X, arc.Y);
                    Write(writer, (int)arc.LargeArc);
                    Write(writer, (int)arc.Sweep);
                    break;
                case Shim.ClosePathCommand:
                    Write(writer, Segment.Close);
                    break;
                case Shim.AddCirclePathCommand circle:
                    Write(writer, Segment.AddCircle, circle.X, circle.Y, circle.Radius);
                    break;
                case Shim.AddOvalPathCommand oval:
                    Write(writer, Segment.AddOval, Numbers(oval.Rect));
                    break;
                case Shim.AddPolyPathCommand poly:
                    Write(writer, Segment.AddPoly);
                    // Close comes before the points, as the reader takes the flag first. Three
                    // points are then written as the count 6 and 6 floats.
                    writer.Write(poly.Close);
                    Write(writer, [.. (poly.Points ?? []).SelectMany(point => new[] { point.X, point.Y })]);
                    break;
                case Shim.AddRectPathCommand rect:
                    Write(writer, Segment.AddRect, Numbers(rect.Rect));
                    break;
                case Shim.AddRoundRectPathCommand round:
                    Write(writer, Segment.AddRoundRect, [.. Numbers(round.Rect), round.Rx, round.Ry]);
                    break;
                default:
                    throw Lacks(segment.GetType().Name);
            }
        }
    }

    /// <summary>
    /// Writes no count, because the kind fixes how many numbers follow: MoveTo has 2, CubicTo 6,
    /// Close none. Passing one more or one fewer would shift whatever the reader takes next.
    /// </summary>
    private static void Write(BinaryWriter writer, Segment segment, params float[] numbers)
    {
        Write(writer, (int)segment);
        foreach (var number in numbers)
            writer.Write(number);
    }

    /// <summary>
    /// For a matrix that may be absent: one byte when it is null, otherwise that flag and 36 bytes.
    /// The static type of the argument chooses between this overload and the bare one below.
    /// </summary>
    private static void Write(BinaryWriter writer, Shim.SKMatrix? matrix)
    {
        writer.Write(matrix.HasValue);
        if (matrix is { } value)
            Write(writer, value);
    }

    private static void Write(BinaryWriter writer, Shim.SKMatrix matrix)
    {
        // Row by row, in the order in which Reader.Matrix passes the nine floats to the
        // constructor.
        foreach (var number in new[] { matrix.ScaleX, matrix.SkewX, matrix.TransX, matrix.SkewY, matrix.ScaleY, matrix.TransY,
                     matrix.Persp0, matrix.Persp1, matrix.Persp2 })
            writer.Write(number);
    }

    private static void Write(BinaryWriter writer, Shim.SKRect rect)
    {
        foreach (var number in Numbers(rect))
            writer.Write(number);
    }

    private static void Write(BinaryWriter writer, Shim.SKPoint point)
    {
        writer.Write(point.X);
        writer.Write(point.Y);
    }

    /// <summary>
    /// Unlike the numbers of a segment, these vary in length, so a count goes first. Null becomes 0
    /// and reads back as an empty array.
    /// </summary>
    private static void Write(BinaryWriter writer, float[]? numbers)
    {
        writer.Write7BitEncodedInt(numbers?.Length ?? 0);
        foreach (var number in numbers ?? [])
            writer.Write(number);
    }

    private static void Write(BinaryWriter writer, Command command) => Write(writer, (int)command);

    /// <summary>
    /// The number follows the kind in the same 7-bit form, so 300 takes the two bytes AC 02.
    /// </summary>
    private static void Write(BinaryWriter writer, Command command, int saves)
    {
        Write(writer, command);
        writer.Write7BitEncodedInt(saves);
    }

    /// <summary>
    /// Kinds are stored as the enum's numbers, one byte each below 128. Inserting or reordering
    /// members of Command, Segment or Shader therefore changes the meaning of sprites already
    /// packed; a new member belongs at the end.
    /// </summary>
    private static void Write(BinaryWriter writer, int kind) => writer.Write7BitEncodedInt(kind);

    /// <summary>
    /// Left, top, right, bottom is also the order in which Reader.Rect fills its rectangle.
    /// AddOval, AddRect and AddRoundRect share it through this method.
    /// </summary>
    private static float[] Numbers(Shim.SKRect rect) => [rect.Left, rect.Top, rect.Right, rect.Bottom];

    /// <summary>
    /// Returns the exception and leaves the throw to the caller, so the compiler sees that the
    /// switch section ends there.
    /// </summary>
    private static InvalidDataException Lacks(string what) =>
        new($"It uses {what}, which a packed sprite has no form for.");
}
