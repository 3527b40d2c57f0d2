/*
 * Follows a press until its release and reports the drag's direction if it went far enough
 * sideways. Initialize has to set the distance first. With 100, a travel of -120 across and 30 up
 * gives LEFT.
 */
namespace Velmire;

public enum Direction
{
    LEFT = -1,
    RIGHT = 1,
}

/// <summary>Notices a long sideways drag anywhere on the screen.</summary>
public sealed class SwipeHandler : Node
{
    private float MIN_SWIPE_DELTA;
    private bool swipeStarted;

    public event Action<Direction>? OnSwipeHandledX;

    public void Initialize(float minimalSwipeDistance) => MIN_SWIPE_DELTA = minimalSwipeDistance;

    /// <summary>
    /// Forgets a press begun before disabling, so its release is not taken for a swipe later.
    /// </summary>
    protected override void OnDisabled() => swipeStarted = false;

    protected override void OnUpdate()
    {
        swipeStarted |= Input.WasPressed;
        if (!swipeStarted || !Input.WasReleased)
            return;
        // Stays on when a new press is already held in the frame of the release.
        swipeStarted = Input.IsHeld;
        var travel = Input.Position - Input.PressPosition;
        if (travel.Y <= MIN_SWIPE_DELTA && MathF.Abs(travel.X) >= MIN_SWIPE_DELTA)
            OnSwipeHandledX?.Invoke(travel.X > 0 ? Direction.RIGHT : Direction.LEFT);
    }
}
