namespace Velmire.Engine;

internal static partial class RasterCache
{
    // Pictures to make ahead, in the order asked, and whether a worker is making them. Asked for on the game's thread
    // without garbage: a task and a closure for each picture came to a few hundred kilobytes whenever a page full of
    // pictures was asked for at once, and a screen that stood still while they came in made that garbage on its frames.
    private static readonly Queue<Ahead> ToMake = new();
    private static readonly AheadMaker Maker = new();
    private static bool isMaking;

    // One at a time, on the thread pool, and apart from the checks of the caller.
    private static void Queue(Sprite sprite, float scale, bool blurred, Tinting tinting, int width, int height, long held)
    {
        lock (ToMake)
        {
            ToMake.Enqueue(new Ahead(sprite, scale, blurred, tinting, width, height, held));
            if (isMaking)
                return;
            isMaking = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(Maker, preferLocal: false);
    }

    private readonly record struct Ahead(Sprite Sprite, float Scale, bool Blurred, Tinting Tinting, int Width, int Height, long Held);

    private sealed class AheadMaker : IThreadPoolWorkItem
    {
        public void Execute()
        {
            while (true)
            {
                Ahead next;
                lock (ToMake)
                {
                    if (!ToMake.TryDequeue(out next))
                    {
                        isMaking = false;
                        return;
                    }
                }
                var image = Make(next, out var visible);
                Prepared.Enqueue((next.Sprite, image, visible, next.Scale, next.Blurred, next.Tinting, next.Held));
            }
        }

        // A picture that cannot be made is handed over as none, so that it is no longer counted as on its way; drawn, it
        // is made on the frame, where what is wrong with it is told.
        private static SkiaSharp.SKImage? Make(in Ahead ahead, out SkiaSharp.SKRectI visible)
        {
            visible = default;
            try
            {
                using var tint = ahead.Tinting.IsNone ? null : ColorFilters.Make(ahead.Tinting);
                return ahead.Sprite.Rasterize(ahead.Width, ahead.Height, ahead.Blurred ? Blur : 0, out visible, tint, Order);
            }
            catch (Exception)
            {
                return null;
            }
        }
    }
}
