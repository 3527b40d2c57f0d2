namespace Velmire.Engine;

/// <param name="Position">Where the pointer is on the virtual screen.</param>
/// <param name="Delta">How far it moved since the last event.</param>
/// <param name="PressPosition">Where the button last went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, bool IsHeld);

/// <summary>
/// A node that handles the pointer. An event goes to the node that was hit, or its nearest ancestor that handles it.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Goes to the node that got the press, wherever the button is released.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>A press and a release on this node, with no drag between them.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IHoverHandler : IPointerHandler
{
    /// <summary>Also while the button is held, and then for every node on the pointer's way.</summary>
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Whether a drag that sets off in this direction is for this node; if not, its ancestors are asked.</summary>
    bool AcceptsDrag(Vector2 travel) => true;

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches turned; y is positive away from the player, x to the right.</summary>
    void OnWheel(Vector2 notches);
}
