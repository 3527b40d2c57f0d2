/*
 * Keeps the latest pointer state and remembers which nodes hold the current hover, press, click
 * and drag. Press picks its targets by a hit test at the stored position, so InputDispatcher calls
 * Move just before it. Move sweeps hover along the way and, while the button is held, goes on to
 * Drag, which may start a drag and void the click. Release notifies the targets and then forgets
 * them. Handlers are called through Send, except for the wheel.
 */
namespace Velmire.Engine;

/// <summary>Turns raw pointer movement into enter, press, drag and click events for nodes.</summary>
internal sealed class PointerRouter(Stage stage)
{
    private const float DragThreshold = 24;

    // Past this a press was a swipe, even if it ends on the wide control where it began.
    private const float ClickTravel = 160;

    // Far smaller than a gem, so that a held pointer cannot jump over one between two events.
    private const float SweepStep = 12;

    private IHoverHandler? hovered;
    private IPressHandler? pressed;
    private IClickHandler? clicked;
    private IDragHandler? dragged;
    private Node? dragOrigin;

    public PointerEvent Pointer { get; private set; }

    public void Move(Vector2 position)
    {
        var from = Pointer.Position;
        // A held move of 100 units becomes 9 steps of about 11, each tested for hover; a free move
        // tests only its end. Past 4800 units the cap of 400 makes the steps longer than
        // SweepStep.
        var steps = Pointer.IsHeld ? Math.Clamp((int)MathF.Ceiling(Vector2.Distance(from, position) / SweepStep), 1, 400) : 1;
        stage.DrawList.Build(stage.Root);
        for (var step = 1; step <= steps; step++)
        {
            Pointer = Pointer with { Position = step == steps ? position : Vector2.Lerp(from, position, (float)step / steps) };
            Hover(stage.DrawList.Hit(Pointer.Position)?.FindAbove<IHoverHandler>());
        }
        Pointer = Pointer with { Delta = position - from };
        if (Pointer.IsHeld && position != from)
            Drag();
    }

    public void Press()
    {
        Pointer = Pointer with { IsHeld = true, PressPosition = Pointer.Position, Delta = default };
        dragOrigin = stage.HitTest(Pointer.Position);
        pressed = dragOrigin?.FindAbove<IPressHandler>();
        clicked = dragOrigin?.FindAbove<IClickHandler>();
        // A press outside the text field, or on nothing, takes the keyboard from it. This comes
        // before OnPointerDown, so a target set by that handler stays.
        if (stage.Input.TextTarget is Node field && dragOrigin?.IsWithin(field) != true)
            stage.Input.TextTarget = null;
        Send(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>Ends the press and tells whether there was one.</summary>
    public bool Release(bool click)
    {
        if (!Pointer.IsHeld)
            return false;
        Pointer = Pointer with { IsHeld = false };
        // Settled before OnPointerUp runs, since that handler may change the tree. Releasing over
        // another descendant of the same click handler still counts.
        click &= clicked != null && stage.HitTest(Pointer.Position)?.FindAbove<IClickHandler>() == clicked;
        Send(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        Send(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        if (click)
            Send(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        (pressed, clicked, dragged, dragOrigin) = (null, null, null, null);
        return true;
    }

    public void Wheel(Vector2 notches) => stage.HitTest(Pointer.Position)?.FindAbove<IWheelHandler>()?.OnWheel(notches);

    private void Hover(IHoverHandler? handler)
    {
        if (handler == hovered)
            return;
        Send(hovered, static (left, pointer) => left.OnPointerExit(pointer));
        hovered = handler;
        Send(hovered, static (entered, pointer) => entered.OnPointerEnter(pointer));
    }

    private void Drag()
    {
        var travel = Pointer.Position - Pointer.PressPosition;
        if (dragOrigin != null && travel.Length() >= DragThreshold)
        {
            for (var node = dragOrigin; node != null && dragged == null; node = node.Parent)
                dragged = node is IDragHandler handler && handler.AcceptsDrag(travel) ? handler : null;
            // Ancestors are asked once per press. If none accepts, the click survives until the
            // travel passes ClickTravel.
            dragOrigin = null;
            Send(dragged, static (handler, pointer) => handler.OnDragBegin(pointer));
        }
        if (dragged != null || travel.Length() > ClickTravel)
            clicked = null;
        Send(dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Send<T>(T? handler, Action<T, PointerEvent> deliver) where T : class, IPointerHandler
    {
        // Checked at each delivery, because an earlier handler of the same release may have
        // destroyed this one.
        if (handler is Node { IsDestroyed: false })
            Log.Guard((handler, deliver, Pointer), static call => call.deliver(call.handler, call.Pointer));
    }
}
