namespace Velmire.Engine;

/// <summary>An invisible rectangle that reports clicks on it and on its children.</summary>
public class ClickArea(Action clicked) : Node, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => clicked();
}
