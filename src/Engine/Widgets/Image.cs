namespace Velmire.Engine;

public enum ImageFit
{
    /// <summary>The whole sprite, undistorted, as large as fits. A sprite with a border is nine-sliced instead.</summary>
    Contain,
    Stretch,

    /// <summary>Undistorted and covering the rectangle; what sticks out is cut off.</summary>
    Cover,
}

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite in a rectangle. Without a sprite it draws nothing.</summary>
public class Image : Graphic
{
    /// <summary>Starts out at the sprite's own size.</summary>
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            value?.ReadAhead();
        }
    }

    public ImageFit Fit { get; set; }

    public Blend Blend { get; set; }

    /// <summary>The share of the picture that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Above 0, the pointer hits only where the sprite is at least this opaque.</summary>
    public float HitAlpha { get; set; }

    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    protected internal override bool Contains(Vector2 local)
    {
        if (!base.Contains(local))
            return false;
        if (HitAlpha <= 0 || Sprite == null)
            return true;
        var shown = Placed(Sprite);
        return shown.Contains(local) && Sprite.AlphaAt((local - shown.Min) / shown.Size) >= HitAlpha;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || FillAmount <= 0 || Color.A <= 0)
            return;
        var rect = Placed(sprite);
        var cut = FillAmount < 1 || Fit == ImageFit.Cover;
        if (cut)
            painter.BeginFill(Fit == ImageFit.Cover ? Rect : rect, FillAmount < 1 ? FillMethod : default,
                MathF.Min(1, FillAmount));
        for (var i = 0; OutlineWidth > 0 && i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8);
            Paint(painter, sprite, rect with { Min = rect.Min + new Vector2(cos, sin) * OutlineWidth },
                OutlineColor, Blend.Silhouette);
        }
        Paint(painter, sprite, rect, Color, Blend);
        if (cut)
            painter.EndFill();
    }

    private static void Paint(Painter painter, Sprite sprite, Rect rect, Color color, Blend blend)
    {
        if (sprite.Border == default)
            painter.DrawSprite(sprite, rect, color, blend);
        else
            painter.DrawSliced(sprite, rect, color, blend);
    }

    private Rect Placed(Sprite sprite)
    {
        var rect = Rect;
        if (Fit == ImageFit.Stretch || sprite.Border != default)
            return rect;
        var ratio = rect.Size / sprite.Size;
        var scale = Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y);
        return Rect.Around(rect.Centre, sprite.Size * scale);
    }
}
