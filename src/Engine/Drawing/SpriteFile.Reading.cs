/*
 * Turns the bytes of a packed sprite back into a Shim picture. Read skips the header and passes
 * one Reader to ReadCommand, which calls ReadClip, ReadPaint and ReadPath for the nested parts.
 * The Reader is a shared cursor that moves on with the values it hands out, so the order of calls
 * is the file format and must mirror the Write overloads step by step. Constructor arguments and
 * object initialisers rely on C# evaluating them in written order. Bytes that do not fit end in
 * the exception from Fault.
 */
using System.Buffers.Binary;
using Shim = ShimSkiaSharp;

namespace Velmire.Engine;

internal static partial class SpriteFile
{
    /// <summary>
    /// Depth counts from 0, so clips at depths 0 to 32 are read and one at depth 33 is refused.
    /// </summary>
    private const int MostNestedClips = 32;

    /// <summary>The drawing, as the packer found it in the SVG.</summary>
    /// <exception cref="InvalidDataException">The bytes are cut short, run on, or hold what no packer writes.</exception>
    public static Shim.SKPicture Read(byte[] bytes)
    {
        // Starts at byte 28, behind the magic and the six floats that Frame reads. Input shorter
        // than that still ends in Fault, because the first float of the cull rectangle finds too
        // few bytes.
        var reader = new Reader(bytes, HeaderBytes);
        var cull = reader.Rect();
        // A command takes at least the byte of its kind, so a count above the bytes left is
        // refused before the array is allocated.
        var commands = new Shim.CanvasCommand[reader.Count(1)];
        for (var index = 0; index < commands.Length; index++)
            commands[index] = ReadCommand(reader);
        reader.End();
        return new Shim.SKPicture(cull, commands);
    }

    /// <summary>
    /// Kind has already refused numbers outside the enum, so the last arm stands for DrawPath. A
    /// new member of Command needs an arm of its own, or it would be read as a path.
    /// </summary>
    private static Shim.CanvasCommand ReadCommand(Reader reader) => (Command)reader.Kind<Command>() switch
    {
        Command.Save => new Shim.SaveCanvasCommand(reader.Count(0)),
        Command.Restore => new Shim.RestoreCanvasCommand(reader.Count(0)),
        Command.SetMatrix => new Shim.SetMatrixCanvasCommand(reader.Matrix(), reader.Matrix()),
        Command.ClipPath => new Shim.ClipPathCanvasCommand(
            ReadClip(reader, 0) ?? throw Fault(), (Shim.SKClipOperation)reader.Kind<Shim.SKClipOperation>(), reader.Flag()),
        Command.SaveLayer => new Shim.SaveLayerCanvasCommand(reader.Count(0), ReadPaint(reader),
            reader.Flag() ? reader.Rect() : null),
        _ => new Shim.DrawPathCanvasCommand(ReadPath(reader), ReadPaint(reader)),
    };

    /// <summary>
    /// Both the clip of a part and the clip's own clip go one level deeper, so the limit holds for
    /// a chain through either. The flag comes before the depth check: an absent clip is fine at
    /// whatever depth.
    /// </summary>
    private static Shim.ClipPath? ReadClip(Reader reader, int depth)
    {
        if (!reader.Flag())
            return null;
        // The SVG nests a clip in a clip only a step or two; a deeper one is bytes made to overflow the stack.
        if (depth > MostNestedClips)
            throw Fault();
        var clip = new Shim.ClipPath { Transform = reader.Flag() ? reader.Matrix() : null };
        // Three bytes is the least a part takes: a false flag each for path, matrix and clip. With
        // 30 bytes left, a count of 11 is refused, as 33 exceeds 30. The capacity then doubles as
        // the loop's count.
        var parts = new List<Shim.PathClip>(reader.Count(3));
        for (var count = parts.Capacity; count > 0; count--)
        {
            parts.Add(new Shim.PathClip
            {
                Path = ReadPath(reader),
                Transform = reader.Flag() ? reader.Matrix() : null,
                Clip = ReadClip(reader, depth + 1),
            });
        }
        clip.Clips = parts;
        clip.Clip = ReadClip(reader, depth + 1);
        return clip;
    }

    private static Shim.SKPaint? ReadPaint(Reader reader)
    {
        if (!reader.Flag())
            return null;
        // The initialiser runs from top to bottom, so moving a property here changes which bytes
        // it gets.
        var paint = new Shim.SKPaint
        {
            Style = (Shim.SKPaintStyle)reader.Kind<Shim.SKPaintStyle>(),
            StrokeCap = (Shim.SKStrokeCap)reader.Kind<Shim.SKStrokeCap>(),
            StrokeJoin = (Shim.SKStrokeJoin)reader.Kind<Shim.SKStrokeJoin>(),
            BlendMode = (Shim.SKBlendMode)reader.Kind<Shim.SKBlendMode>(),
            FilterQuality = (Shim.SKFilterQuality)reader.Kind<Shim.SKFilterQuality>(),
            IsAntialias = reader.Flag(),
            IsDither = reader.Flag(),
            StrokeWidth = reader.Float(),
            StrokeMiter = reader.Float(),
        };
        if (reader.Flag())
            paint.Color = reader.Color();
        paint.Shader = (Shader)reader.Kind<Shader>() switch
        {
            Shader.Linear => new Shim.LinearGradientShader(reader.Point(), reader.Point(), reader.Colors(),
                reader.Space(), reader.Stops(), reader.TileMode(), reader.Flag() ? reader.Matrix() : null),
            Shader.Radial => new Shim.RadialGradientShader(reader.Point(), reader.Float(), reader.Colors(),
                reader.Space(), reader.Stops(), reader.TileMode(), reader.Flag() ? reader.Matrix() : null),
            _ => null,
        };
        if (reader.Flag())
            paint.PathEffect = new Shim.DashPathEffect(reader.Floats(), reader.Float());
        return paint;
    }

    private static Shim.SKPath? ReadPath(Reader reader)
    {
        if (!reader.Flag())
            return null;
        var path = new Shim.SKPath { FillType = (Shim.SKPathFillType)reader.Kind<Shim.SKPathFillType>() };
        // One byte is the least a segment takes: Close is a kind with no numbers.
        for (var count = reader.Count(1); count > 0; count--)
        {
            path.Add((Segment)reader.Kind<Segment>() switch
            {
                Segment.MoveTo => new Shim.MoveToPathCommand(reader.Float(), reader.Float()),
                Segment.LineTo => new Shim.LineToPathCommand(reader.Float(), reader.Float()),
                Segment.QuadTo => new Shim.QuadToPathCommand(reader.Float(), reader.Float(), reader.Float(), reader.Float()),
                Segment.CubicTo => new Shim.CubicToPathCommand(reader.Float(), reader.Float(), reader.Float(),
                    reader.Float(), reader.Float(), reader.Float()),
                Segment.ArcTo => Arc(reader.Float(), reader.Float(), reader.Float(), reader.Float(), reader.Float(),
                    (Shim.SKPathArcSize)reader.Kind<Shim.SKPathArcSize>(),
                    (Shim.SKPathDirection)reader.Kind<Shim.SKPathDirection>()),
                Segment.Close => new Shim.ClosePathCommand(),
                Segment.AddCircle => new Shim.AddCirclePathCommand(reader.Float(), reader.Float(), reader.Float()),
                Segment.AddOval => new Shim.AddOvalPathCommand(reader.Rect()),
                Segment.AddPoly => Poly(reader.Flag(), reader.Floats()),
                Segment.AddRect => new Shim.AddRectPathCommand(reader.Rect()),
                _ => new Shim.AddRoundRectPathCommand(reader.Rect(), reader.Float(), reader.Float()),
            });
        }
        return path;

        // The file holds the end point before the size and direction, but the constructor takes it
        // after them. Parameters keep the reading in file order and let the body reorder the
        // values.
        static Shim.ArcToPathCommand Arc(float rx, float ry, float rotation, float x, float y, Shim.SKPathArcSize size,
            Shim.SKPathDirection sweep) => new(rx, ry, rotation, size, sweep, x, y);

        // Numbers pair up as x and y: 6 floats make 3 points, while 5 are refused.
        static Shim.AddPolyPathCommand Poly(bool close, float[] numbers) => numbers.Length % 2 == 0
            ? new([.. Enumerable.Range(0, numbers.Length / 2).Select(at => new Shim.SKPoint(numbers[2 * at], numbers[2 * at + 1]))], close)
            : throw Fault();
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use a throw expression in
    /// a switch arm or after ??.
    /// </summary>
    private static InvalidDataException Fault() => new("It is not a packed sprite.");

    /// <summary>Checks every count against the bytes that remain, so that no false count makes us allocate much.</summary>
    private sealed class Reader(byte[] bytes, int at)
    {
        /// <summary>
        /// Decodes seven bits a byte, lowest first, until a byte below 0x80: AC 02 gives 44 + (2
        /// &lt;&lt; 7) = 300. A sixth byte is refused.
        /// </summary>
        public int Count(int leastBytesEach)
        {
            var count = 0;
            for (var shift = 0; ; shift += 7)
            {
                if (shift > 28)
                    throw Fault();
                var part = Byte();
                count |= (part & 0x7F) << shift;
                if (part < 0x80)
                    break;
            }
            // The fifth byte can set the sign bit, hence the check for a negative count. The
            // product is taken as a long so that it cannot wrap round and pass.
            if (count < 0 || (long)count * leastBytesEach > bytes.Length - at)
                throw Fault();
            return count;
        }

        public int Kind<T>() where T : struct, Enum
        {
            // Zero bytes each switches off the check against the remaining bytes, since a kind is
            // a value and not a number of items to come.
            var kind = Count(0);
            return kind < Kinds<T>.Count ? kind : throw Fault();
        }

        public bool Flag() => Byte() switch
        {
            0 => false,
            1 => true,
            _ => throw Fault(),
        };

        public float Float()
        {
            if (bytes.Length - at < 4)
                throw Fault();
            at += 4;
            return BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(at - 4));
        }

        public float[] Floats()
        {
            var numbers = new float[Count(4)];
            for (var index = 0; index < numbers.Length; index++)
                numbers[index] = Float();
            return numbers;
        }

        public Shim.SKPoint Point() => new(Float(), Float());

        public Shim.SKRect Rect() => new(Float(), Float(), Float(), Float());

        public Shim.SKMatrix Matrix() =>
            new(Float(), Float(), Float(), Float(), Float(), Float(), Float(), Float(), Float());

        public Shim.SKColor Color() => new(Byte(), Byte(), Byte(), Byte());

        /// <summary>
        /// Eight floats make two colours. The at in the lambda is its own index and hides the
        /// reader's position.
        /// </summary>
        public Shim.SKColorF[] Colors()
        {
            var numbers = Floats();
            return numbers.Length % 4 == 0
                ? [.. Enumerable.Range(0, numbers.Length / 4).Select(at => new Shim.SKColorF(numbers[4 * at], numbers[4 * at + 1], numbers[4 * at + 2], numbers[4 * at + 3]))]
                : throw Fault();
        }

        public Shim.SKColorSpace Space() => (Shim.SKColorSpace)Kind<Shim.SKColorSpace>();

        public float[]? Stops() => Flag() ? Floats() : null;

        public Shim.SKShaderTileMode TileMode() => (Shim.SKShaderTileMode)Kind<Shim.SKShaderTileMode>();

        public void End()
        {
            if (at != bytes.Length)
                throw Fault();
        }

        private byte Byte() => at < bytes.Length ? bytes[at++] : throw Fault();
    }

    /// <summary>
    /// A static field of a generic class exists once per enum type, so the members are listed once
    /// and not at each Kind call. As an upper bound the count suits enums numbered from 0 without
    /// gaps.
    /// </summary>
    private static class Kinds<T> where T : struct, Enum
    {
        public static readonly int Count = Enum.GetValues<T>().Length;
    }
}
