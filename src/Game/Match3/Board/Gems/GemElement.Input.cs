namespace Velmire.Game.Match3;

public abstract partial class GemElement : IPressHandler, IHoverHandler
{
    // Smaller than the cell, so that a drag which cuts a corner does not catch the gem beside its way.
    private const float DragRadius = 53;

    public event Action<GemElement>? OnStartTouch;

    public event Action<GemElement>? OnTouch;

    public event Action<GemElement>? OnUntouch;

    /// <summary>The gems that the first tutorial points out answer the pointer while the rest of the board is locked.</summary>
    public bool AcceptsInput =>
        (Entry.Profile.Match3Data.Interactable || stayTutorialHighlight) && !Entry.Tutorial.IsTutorialActive;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (AcceptsInput)
            OnStartTouch?.Invoke(this);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (AcceptsInput)
            OnUntouch?.Invoke(this);
        else
            FindAbove<MainField>()?.CancelTouch();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (AcceptsInput && CurrentState is GemState.Touchable or GemState.Touched)
            OnTouch?.Invoke(this);
    }

    /// <summary>A press finds the gem anywhere in its hexagon.</summary>
    protected override bool Contains(Vector2 local)
    {
        if (CurrentState != GemState.None)
            return local.Length() <= DragRadius;
        var reach = Vector2.Abs(local) / FieldCell.Step;
        return reach.Y <= 0.5f && 1.5f * reach.X + reach.Y <= 1;
    }
}
