namespace Velmire;

/// <summary>A picture that is dragged out of its slot to the left, and tells its observers when it is dropped.</summary>
public sealed class DragableItem(Sprite? sprite) : Image(sprite), IObservable, IPressHandler, IDragHandler
{
    private const float DropThreshold = -188;

    private readonly List<IObserver> _observers = [];
    private bool isDragged;

    /// <summary>Off while the item flies back, and for good once it is used up.</summary>
    public bool HandleInput { get; private set; } = true;

    public bool AddObserver(IObserver observer)
    {
        if (_observers.Contains(observer))
            return false;

        _observers.Add(observer);
        return true;
    }

    public bool RemoveObserver(IObserver observer) => _observers.Remove(observer);

    public void NotifyObservers() => _observers.ForEach(observer => observer.Update(this));

    /// <summary>Takes the item out of the game; a second tap must not make it grow again while it vanishes.</summary>
    public void UseUp()
    {
        (HandleInput, IgnoresInput) = (false, true);
        this.KillTweens();
    }

    public void OnPointerDown(PointerEvent pointer) => this.ScaleTo(1.2f, 0.3f);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IgnoresInput)
            this.ScaleTo(1, 0.3f);
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        isDragged = HandleInput;
        if (isDragged)
            SortingOrder = Layers.Popup + 1;
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The pointer can leave the screen, and an item that was left out there could not be picked up again.
        if (isDragged)
            WorldPosition = Vector2.Clamp(pointer.Position, -Screen.Size / 2, Screen.Size / 2);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!isDragged)
            return;

        isDragged = false;
        if (X > DropThreshold)
        {
            HandleInput = false;
            this.MoveTo(Vector2.Zero, 0.5f).OnComplete(() => (SortingOrder, HandleInput) = (null, true));
            return;
        }

        NotifyObservers();
        SortingOrder = null;
    }
}
