namespace Velmire.Engine;

/// <summary>Plays and draws a rig. It starts out at the rig's own size; resized, it shows the rig as large as fits.</summary>
public class SkeletonView : Graphic
{
    /// <param name="loop">An animation to loop from the start.</param>
    public SkeletonView(SkeletonData data, string? loop = null)
    {
        Skeleton = new Skeleton(data);
        Tracks = new AnimationTracks(Skeleton);
        Size = data.Size;
        if (loop != null)
            Tracks.Play(0, loop, loop: true);
    }

    public Skeleton Skeleton { get; }

    public AnimationTracks Tracks { get; }

    protected override void OnUpdate() => Tracks.Update(Clock.Delta);

    protected internal override void Draw(Painter painter)
    {
        var (data, rect) = (Skeleton.Data, Rect);
        var scale = MathF.Min(rect.Width / data.Size.X, rect.Height / data.Size.Y);
        painter.BeginGroup(data.Clips ? Rect.Around(rect.Centre, data.Size * scale) : null);
        Skeleton.Draw(painter, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(rect.Centre), Color);
        painter.EndGroup();
    }
}
