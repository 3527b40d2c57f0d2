/*
 * Flips between an on and an off picture and passes the new state to a callback. The state is not
 * stored apart: whether the on picture is active is the state.
 */
namespace Velmire.UI;

/// <summary>A switch made of two pictures, of which one is shown.</summary>
public sealed class UIToggleButton : UIButtonBase
{
    private readonly Image onImage;
    private readonly Image offImage;
    private Action<bool>? callback;

    public UIToggleButton(Sprite on, Sprite off) =>
        this.Sized(on.Size.X, on.Size.Y).With(onImage = new Image(on).Fill(), offImage = new Image(off).Fill());

    /// <summary>
    /// Sets the picture without running the callback, so only taps are reported.
    /// </summary>
    public void Init(bool startState, Action<bool>? callback)
    {
        this.callback = callback;
        Show(startState);
    }

    public override void OnClick()
    {
        Show(!onImage.Active);
        callback?.Invoke(onImage.Active);
        RaiseClickEvent();
    }

    private void Show(bool state) => (onImage.Active, offImage.Active, Image) = (state, !state, state ? onImage : offImage);
}
