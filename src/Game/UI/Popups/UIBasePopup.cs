namespace Velmire.UI;

/// <summary>A dialog over the current window. Its constructor builds the view and <see cref="Init"/> fills it.</summary>
public abstract class UIBasePopup : Node, IClosable
{
    private Action<UIBasePopup>? confirmCallback;
    private Action<UIBasePopup>? cancelCallback;

    protected UIBasePopup() => this.Fill().Blocking();

    public int Weight { get; private set; }

    /// <summary>Only the player's answer closes it, so the lock must never cover it.</summary>
    public virtual bool WaitsForPlayer => false;

    /// <summary>The sorting order for a girl drawn between <see cref="backCanvas"/> and <see cref="frontCanvas"/>.</summary>
    public int GirlOrder => (SortingOrder ?? Layers.Popup) + 150;

    /// <summary>The argument record of the popup's kind.</summary>
    protected object? data { get; private set; }

    protected Node? backCanvas { get; set; }

    protected Node? frontCanvas { get; set; }

    public virtual void Init(int weight, object? data, Action<UIBasePopup>? confirmCallback, Action<UIBasePopup>? cancelCallback,
        UIpopupType type, int? order)
    {
        (Weight, this.data, this.confirmCallback, this.cancelCallback) = (weight, data, confirmCallback, cancelCallback);
        SortingOrder = order ?? Layers.Popup;
        backCanvas?.SortingOrder = SortingOrder + 99;
        frontCanvas?.SortingOrder = SortingOrder + 199;
    }

    public virtual void Close() => OnCancel();

    public virtual void Show()
    {
        Entry.UI.ClosableStack.Push(this);
        Active = true;
    }

    /// <summary>Puts the popup out of sight behind a heavier one. It stays open, and its tasks and tweens go on.</summary>
    public virtual void Hide() => Active = false;

    public virtual void Remove() => Destroy();

    public virtual void OnConfirm() => confirmCallback?.Invoke(this);

    public virtual void OnCancel() => cancelCallback?.Invoke(this);
}

/// <summary>A popup that is opened with a record of a known type.</summary>
public abstract class UIBasePopup<TInfo> : UIBasePopup
{
    protected TInfo info { get; private set; } = default!;

    public sealed override void Init(int weight, object? data, Action<UIBasePopup>? confirmCallback,
        Action<UIBasePopup>? cancelCallback, UIpopupType type, int? order)
    {
        base.Init(weight, data, confirmCallback, cancelCallback, type, order);
        info = (TInfo)data!;
        OnInit();
    }

    /// <summary>Fills the view from <see cref="info"/>.</summary>
    protected abstract void OnInit();
}
