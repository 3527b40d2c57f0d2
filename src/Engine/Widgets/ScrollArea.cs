namespace Velmire.Engine;

[Flags]
public enum ScrollAxes
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>A clipped view of a larger node, moved by dragging, with momentum, and by the wheel.</summary>
public class ScrollArea : Node, IDragHandler, IWheelHandler
{
    private const float Friction = 5;
    private const float NotchDistance = 170;
    private const float RestingSpeed = 8;

    private readonly Vector2 axes;
    private Vector2 offset;
    private Vector2 velocity;
    private Vector2 draggedThisFrame;

    /// <summary>The content hangs from the top left. One that fills the width keeps doing so.</summary>
    public ScrollArea(Node content, ScrollAxes scrolls = ScrollAxes.Vertical)
    {
        axes = new Vector2(scrolls.HasFlag(ScrollAxes.Horizontal) ? 1 : 0, scrolls.HasFlag(ScrollAxes.Vertical) ? 1 : 0);
        ClipsChildren = true;
        Content = Add(content);
    }

    public Node Content { get; }

    /// <summary>Off, the player cannot move it; code still can.</summary>
    public bool Scrollable { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>The colour of the bar that shows the place in a vertical list; clear draws none.</summary>
    public Color BarColor { get; set; } = Color.Clear;

    /// <summary>How far the view has moved right and down from the content's top left corner.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            (offset, velocity) = (value, default);
            Layout();
        }
    }

    public Vector2 MaxOffset => Vector2.Max(Vector2.Zero, Content.Size - Size) * axes;

    /// <summary>Brings a node of the content as near to the middle of the view as it can get.</summary>
    public void CentreOn(Node node)
    {
        Layout();
        var fromCentre = ToLocal(node.WorldRect.Centre) - Rect.Centre;
        Offset += fromCentre with { Y = -fromCentre.Y };
    }

    public override void Layout()
    {
        base.Layout();
        var clamped = Vector2.Clamp(offset, Vector2.Zero, MaxOffset);
        velocity *= new Vector2(clamped.X == offset.X ? 1 : 0, clamped.Y == offset.Y ? 1 : 0);
        offset = clamped;
        var (view, size) = (Rect, Content.Size);
        var left = axes.X == 0 ? view.Centre.X - size.X / 2 : view.Left - offset.X;
        var bottom = axes.Y == 0 ? view.Centre.Y - size.Y / 2 : view.Top + offset.Y - size.Y;
        Content.LocalPosition = new Vector2(left, bottom) + size * Content.Pivot;
    }

    public bool AcceptsDrag(Vector2 travel) => Scrollable && MaxOffset[MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? 0 : 1] > 0;

    public void OnDragBegin(PointerEvent pointer) => (IsDragging, velocity) = (true, default);

    public void OnDrag(PointerEvent pointer)
    {
        var moved = (ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta)) * new Vector2(-1, 1) * axes;
        offset += moved;
        draggedThisFrame += moved;
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(Vector2 notches)
    {
        var push = axes.Y == 0 ? new Vector2(notches.X - notches.Y, 0) : new Vector2(notches.X, -notches.Y) * axes;
        if (Scrollable)
            velocity += push * NotchDistance * Friction;
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        if (IsDragging && seconds > 0)
        {
            velocity = Vector2.Lerp(velocity, draggedThisFrame / seconds, 0.35f);
        }
        else if (Input.WasPressed || velocity.Length() < RestingSpeed)
        {
            velocity = default;
        }
        else
        {
            offset += velocity * seconds;
            velocity *= MathF.Exp(-Friction * seconds);
        }
        draggedThisFrame = default;
    }

    protected internal override void Draw(Painter painter)
    {
        if (BarColor.A <= 0 || MaxOffset.Y <= 0)
            return;
        var view = Rect;
        var length = MathF.Max(60, view.Height * view.Height / Content.Height);
        var top = view.Top - (view.Height - length) * offset.Y / MaxOffset.Y;
        painter.FillRect(new Rect(view.Right + 4, top - length, 8, length), BarColor, 4);
    }
}
