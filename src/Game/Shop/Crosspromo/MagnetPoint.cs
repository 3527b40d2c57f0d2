/*
 * Decides whether a dropped item belongs to this place and reports the result. A drop calls Update
 * on each point that observes the item; the nearest point that would take it uses it up and calls
 * the right or wrong callback. Initialize must run before the first drop, since without the list
 * of points no drop is accepted.
 */
namespace Velmire;

/// <summary>A place that takes the items which belong to it, when they are dropped close enough.</summary>
public sealed class MagnetPoint : Node, IObserver
{
    private readonly DragItemsGameData.Point data;
    private readonly Image image;
    private readonly Image? outline;
    private IReadOnlyList<MagnetPoint> allPoints = [];
    private Action<CallbackData>? _correctCallback;
    private Action<CallbackData>? _incorrectCallback;
    /// <summary>
    /// Set only by a right drop, so a right point takes one item while a wrong one can take
    /// several.
    /// </summary>
    private bool isFilled;

    public MagnetPoint(DragItemsGameData.Point data)
    {
        this.data = data;
        var sprite = data.Sprite == null ? null : Kit.Sprite(data.Sprite);
        if (IsCorrect)
        {
            outline = Add(new Image(sprite) { Blend = Blend.Silhouette }.Colored(Theme.Ink).Faded(0.45f));
            outline.FadeTo(0.2f, 0.9f).Loops(Tween.Forever, yoyo: true);
        }

        image = Add(new Image(sprite).Hidden());
        this.At(data.X, data.Y);
    }

    public bool IsCorrect => data.IsCorrect;

    /// <param name="points">All points of the game; of those that would take a drop, only the nearest does.</param>
    public void Initialize(
        IReadOnlyList<MagnetPoint> points, Action<CallbackData> onCorrectItem, Action<CallbackData> onIncorrectItem) =>
        (allPoints, _correctCallback, _incorrectCallback) = (points, onCorrectItem, onIncorrectItem);

    public void Update(IObservable observable)
    {
        // Once a point has used the item up, HandleInput is false, and the points notified after
        // it leave here.
        if (observable is not DragableItem { HandleInput: true } item)
            return;
        // When no point takes the item, MinBy returns null, which also differs from this point, so
        // the drop is ignored.
        if (allPoints.Where(point => point.Takes(item)).MinBy(point => point.DistanceTo(item)) != this)
            return;

        // Has to come before the callback: UseUp kills the item's tweens, and the callback starts
        // the new ones that make it fly and shrink.
        item.UseUp();
        if (IsCorrect)
            AppearLinkedItem();
        (IsCorrect ? _correctCallback : _incorrectCallback)?.Invoke(new CallbackData(item, this));
    }

    private void AppearLinkedItem()
    {
        (isFilled, image.Active) = (true, true);
        image.Faded(0).FadeTo(1, 0.4f).OnComplete(() => outline?.Destroy());
    }

    /// <summary>
    /// The distance must be strictly smaller: with the default of 2, a drop at 1.9 is taken and one
    /// at exactly 2 is not.
    /// </summary>
    private bool Takes(DragableItem item) =>
        !isFilled && data.Items.Contains(item.Name) && DistanceTo(item) < data.MinDistanceToApply;

    /// <summary>
    /// Divides by the pixels per unit, because MinDistanceToApply is given in world units.
    /// </summary>
    private float DistanceTo(Node item) => Vector2.Distance(WorldPosition, item.WorldPosition) / Camera.DefaultPixelsPerUnit;

    public readonly record struct CallbackData(DragableItem Item, MagnetPoint Point);
}
