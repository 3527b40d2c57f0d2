/*
 * Runs a replaceable callback on a tap, then raises the click event. Disabling it also greys and
 * fades the background, unless ChangeAlphaOnInteractable is off; SetVisualDisabled changes the
 * look alone, so taps still get through.
 */
namespace Velmire;

public class SimpleButton(Action? onClick = null) : UIButtonBase
{
    private const float DimmedAlpha = 0.7f;

    public Action? callback { get; set; } = onClick;

    public bool ChangeAlphaOnInteractable { get; set; } = true;

    public override bool interactable
    {
        set
        {
            base.interactable = value;
            if (ChangeAlphaOnInteractable)
                Dim(!value);
        }
    }

    public void Initialize(Action? callback) => this.callback = callback;

    /// <summary>Looks disabled but still reacts.</summary>
    public void SetVisualDisabled() => Dim(true);

    public override void OnClick()
    {
        callback?.Invoke();
        RaiseClickEvent();
    }

    private void Dim(bool dimmed)
    {
        Image?.Alpha = dimmed ? DimmedAlpha : 1;
        Image?.Grey = dimmed;
    }
}
