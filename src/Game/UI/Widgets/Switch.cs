/*
 * Slides a knob and fades a green layer to show on or off. It is built in the off position, which
 * matches the initial IsOn.
 */
namespace Velmire.UI;

/// <summary>An on/off slider. A tap only reports; the screen decides and sets <see cref="IsOn"/>.</summary>
public sealed class Switch : SimpleButton
{
    private const float Travel = 42;

    private readonly Image lit;
    private readonly Image knob;

    public Switch(Action onClick) : base(onClick)
    {
        this.Sized(172, 88).With(
            Kit.Plate(Theme.Pill),
            Kit.Plate(Theme.Fill(Tone.Green)).Fill(7).Faded(0).As(out lit),
            new Image(Theme.Round(Tone.Gold)).Sized(84).At(-Travel, -3).As(out knob));
    }

    /// <summary>
    /// Setting it moves the knob and the light but does not run the click action, so a screen may
    /// set it from inside that action.
    /// </summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            knob.MoveXTo(value ? Travel : -Travel, 0.15f);
            lit.FadeTo(value ? 1 : 0, 0.15f);
        }
    }
}
