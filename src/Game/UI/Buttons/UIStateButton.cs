/*
 * Holds a state, passes it to the callback on every click, and draws it through the OnVisual hooks
 * that subclasses override. Refresh takes the state from CalculateState, which here returns the
 * current one and so merely redraws.
 */
namespace Velmire;

public enum ButtonState
{
    ACTIVE = 1,
    INACTIVE = 2,
    DISABLED = 3,
}

/// <summary>A button with a state. It reacts in every state, so that one that cannot act can say why.</summary>
public class UIStateButton : UIButton
{
    private Action<ButtonState, IButton>? _callback;

    public ButtonState State { get; private set; } = ButtonState.INACTIVE;

    public virtual void Initialize(Action<ButtonState, IButton>? performedCallback) => _callback = performedCallback;

    public virtual void Refresh() => SetState(CalculateState());

    public void SetState(ButtonState state)
    {
        State = state;
        ShowState();
    }

    /// <summary>
    /// Sets the state without drawing it; OnClick draws at its end.
    /// </summary>
    public void SimulateClick(ButtonState state)
    {
        State = state;
        OnClick();
    }

    public override void OnClick()
    {
        Entry.Sound.PlaySound("tap_internal_menu");
        _callback?.Invoke(State, this);
        RaiseClickEvent();
        // Drawn last because the callback or a listener may have changed the state or the look.
        ShowState();
    }

    protected virtual ButtonState CalculateState() => State;

    protected virtual void OnVisualActive() { }

    protected virtual void OnVisualInactive() { }

    protected virtual void OnVisualDisabled() { }

    private void ShowState()
    {
        if (State == ButtonState.ACTIVE)
            OnVisualActive();
        else if (State == ButtonState.INACTIVE)
            OnVisualInactive();
        else if (State == ButtonState.DISABLED)
            OnVisualDisabled();
    }
}
