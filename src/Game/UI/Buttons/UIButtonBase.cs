namespace Velmire;

public interface IButton;

/// <summary>Anything that can be tapped. It lights up under the pointer and darkens while it is pressed.</summary>
public abstract class UIButtonBase : Node, IButton, IClickHandler, IPressHandler, IHoverHandler
{
    private bool isHovered;

    /// <summary>Raised after the button's own callback.</summary>
    public event Action? OnClickEvent;

    public virtual bool interactable { get; set; } = true;

    /// <summary>Off for a wide area that takes taps without looking like a button.</summary>
    public bool ShowsTouch { get; set; } = true;

    /// <summary>The button's background, if it has one.</summary>
    public Image? Image { get; set; }

    /// <summary>The button's label, if it has one.</summary>
    public LocalizedText? Text { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (interactable)
            OnClick();
    }

    public virtual void OnPointerDown(PointerEvent pointer) => ShowTouch(pressed: true);

    public virtual void OnPointerUp(PointerEvent pointer) => ShowTouch(pressed: false);

    public void OnPointerEnter(PointerEvent pointer)
    {
        isHovered = !pointer.IsHeld;
        ShowTouch(pressed: false);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        isHovered = false;
        ShowTouch(pressed: false);
    }

    public abstract void OnClick();

    protected void RaiseClickEvent() => OnClickEvent?.Invoke();

    private void ShowTouch(bool pressed)
    {
        if (ShowsTouch)
            Tint = !interactable ? Color.White : pressed ? Theme.Pressed : isHovered ? Theme.Hovered : Color.White;
    }
}
