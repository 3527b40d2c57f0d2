/*
 * Slides a knob and fades a green fill to show a setting. It starts in the off position, and the
 * knob has no picture until the first SetState, so the owner must call that once at the start and
 * again after each change.
 */
namespace Velmire;

/// <summary>An on/off slider. A tap only reports; the screen decides and calls <see cref="SetState"/>.</summary>
public sealed class SettingsSlider : SimpleButton
{
    private const float OFF_X = -42;
    private const float ON_X = 42;
    private const float Time = 0.3f;

    private readonly Image lit;
    private readonly Image knob;

    public SettingsSlider(Action onClick) : base(onClick)
    {
        this.Sized(172, 88).WithSound("tap_1").With(
            Kit.Plate(Theme.Pill),
            Kit.Plate(Theme.Fill(Tone.Green)).Fill(7).Faded(0).As(out lit),
            Kit.Icon(null, 84).At(OFF_X, -3).As(out knob));
    }

    public void SetState(bool state)
    {
        knob.KillTweens();
        knob.MoveXTo(state ? ON_X : OFF_X, Time).Join(lit.FadeTo(state ? 1 : 0, Time)).For(knob);
        knob.Sprite = Kit.Sprite(state ? "slider_on" : "slider_off");
    }
}
