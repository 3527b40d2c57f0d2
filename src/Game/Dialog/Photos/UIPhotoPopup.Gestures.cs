/*
 * Turns a drag over the photos into a page turn or an upward pull that closes the viewer. OnUpdate
 * compares the pointer with the point of the press, and the first axis to pass its threshold stays
 * chosen until release. EndSwipe or EndPull then finishes the move with a tween, and after a swipe
 * input stays locked until Settle has run.
 */
namespace Velmire.UI;

public sealed partial class UIPhotoPopup
{
    private const float PullThreshold = 50;
    private const float SwipeThreshold = 10;
    private const float ClosingPull = Screen.Height / 3;
    private const float TurningSwipe = Screen.Width / 9;
    private const float EdgeResistance = 0.25f;

    private Drag drag;
    private bool isMouseDown;
    private bool lockInput;

    private enum Drag
    {
        None,
        Vertical,
        Horizontal,
    }

    protected override void OnUpdate()
    {
        if (info.type == NewPhotoPopupType.outfit || lockInput || isClosing || Entry.Tutorial.IsTutorialActive)
            return;

        // The press is remembered because the drag has to be finished in an update where IsHeld is
        // already false.
        isMouseDown |= Input.WasPressed;
        if (!isMouseDown)
            return;

        var travel = Input.Position - Input.PressPosition;
        Follow(travel);
        if (Input.IsHeld)
            return;

        var ended = drag;
        (drag, isMouseDown) = (Drag.None, false);
        if (ended == Drag.Vertical)
            EndPull(travel.Y);
        else if (ended == Drag.Horizontal)
            EndSwipe(travel.X);
    }

    private void Follow(Vector2 travel)
    {
        // Vertical is tested first but needs the longer way: a jump of (12, 60) becomes a pull,
        // while (12, 40) becomes a swipe.
        if (drag == Drag.None && MathF.Abs(travel.Y) > PullThreshold)
            drag = Drag.Vertical;
        if (drag == Drag.None && MathF.Abs(travel.X) > SwipeThreshold)
            drag = Drag.Horizontal;

        if (drag == Drag.Horizontal)
        {
            // Towards a photo that cannot be reached the row gives way by only a quarter: 200 of
            // travel moves it by 50.
            var dx = IsBlocked(travel.X) ? travel.X * EdgeResistance : travel.X;
            Left.SetPosition(leftPosition + dx);
            Middle.SetPosition(dx);
            Right.SetPosition(rightPosition + dx);
        }
        else if (drag == Drag.Vertical && travel.Y < 0)
        {
            Middle.Y = travel.Y;
            Alpha = travel.Y / Screen.Height + 1;
        }
    }

    /// <summary>
    /// A drag to the right uncovers the left slot, and the reverse. A dx of zero counts as not
    /// blocked.
    /// </summary>
    private bool IsBlocked(float dx) =>
        dx > 0 ? !Left.IsAvailable(currentPhotoIndex - 1, info.notShowedPhotoCount, info.isLockedExist)
        : dx < 0 && !Right.IsAvailable(currentPhotoIndex + 1, info.notShowedPhotoCount, info.isLockedExist);

    private void EndPull(float dy)
    {
        if (dy < -ClosingPull)
        {
            OnCancel();
            return;
        }

        Middle.MoveTo(Vector2.Zero, tweenTime).Eased(ease);
        this.FadeTo(1, tweenTime);
    }

    private void EndSwipe(float dx)
    {
        var isBlocked = IsBlocked(dx);
        // The row moves against the swipe: a long enough dx below zero gives step 1 and shift
        // -1130, which brings Right from 1130 to 0 and Middle to -1130.
        var step = isBlocked || MathF.Abs(dx) < TurningSwipe ? 0 : -Math.Sign(dx);
        var shift = step * leftPosition;

        lockInput = true;
        Left.MoveXTo(leftPosition + shift, tweenTime).Eased(ease);
        Right.MoveXTo(rightPosition + shift, tweenTime).Eased(ease);
        Middle.MoveXTo(shift, tweenTime).Eased(ease).OnComplete(() => Settle(step));

        // A photo that is there but cannot be reached lies beyond the gallery's capacity.
        if (isBlocked && Right.Data != null && IsBlocked(-1))
            info.buySlotsAction?.Invoke();
    }

    private void Settle(int step)
    {
        lockInput = false;
        if (step == 0 || isClosing)
            return;
        // Index and central slot must move together. The new middle slot then already holds the
        // right photo, SetData leaves it alone, and only the slot that changes sides is rebuilt.
        currentPhotoIndex += step;
        central = Wrapped(central + step);
        SetPhotoContent();
    }
}
