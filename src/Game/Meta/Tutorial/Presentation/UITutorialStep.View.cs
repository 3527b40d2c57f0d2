/*
 * Builds the whole picture of a step in the constructor and keeps the parts that change later.
 * Init then fills `text` and `spawner`, shows or hides `button`, and ends with PlayEntrance. All
 * of it hangs under `overlay`, so OnUpdate can hide the shade, the tutor and her bubble together
 * by one switch.
 */
namespace Velmire.Tutorial;

public sealed partial class UITutorialStep
{
    private const float PortraitSize = 300;
    /// <summary>
    /// The spawner's position multiplies FaceY by this scale too, so that point of the character
    /// stays at height 14 whatever the scale is.
    /// </summary>
    private const float TutorScale = 0.92f;
    /// <summary>
    /// The text wraps at this width less both margins: 712 - 2 * 40 = 632.
    /// </summary>
    private const float BubbleWidth = 712;
    private const float Margin = 40;

    private readonly Node overlay;
    private readonly Box shade;
    private readonly Node portrait;
    private readonly CharacterSpawner spawner;
    private readonly Column bubble;
    private readonly LocalizedText text;
    private readonly SimpleButton button;

    public UITutorialStep(StepTemplate template)
    {
        // The layers put a lifted control (410) above the shade (400) and below the speech (550).
        // The shade and the button share OnButtonClick, which moves on only in a stage of type
        // Step, so elsewhere a tap on the shade does not advance the tutorial.
        this.Fill().With(new Node().Fill().As(out overlay).With(
            Kit.TapArea(OnButtonClick).Named("tutorial_shade").Sorted(TutorialLayers.Shade)
                .With(new Box(template.IsClear ? Color.Clear : Theme.Scrim.WithAlpha(0.66f)).Fill().As(out shade)),
            new Node().At(0, template.Y).Sorted(TutorialLayers.Speech).With(
                new Node().At(-370, 0).As(out portrait).With(
                    new Image(Theme.Glow).Sized(560).Colored(Theme.Pink.WithAlpha(0.6f)),
                    Kit.Portrait(PortraitSize,
                        Kit.Backdrop("zone_1_back"),
                        new CharacterSpawner().Scaled(TutorScale).At(0, 14 - UICharacter.FaceY * TutorScale).As(out spawner)),
                    Kit.Tag(out _, $"girl_{TutorialManager.TutorId}_name").At(0, -PortraitSize / 2)),
                new Column(12).Sized(BubbleWidth, 0).Padded(new Insets(Margin, 40, Margin, 58)).At(162, 0).As(out bubble).With(
                    Kit.Plate(Theme.Paper),
                    new Image(Theme.PaperTail).Rotated(-90).Pin(Anchor.Left, -12).Floating(),
                    Kit.Icon(template.Icon, 128).Set(icon => icon.Active = template.Icon != null),
                    Kit.Text(TextStyle.Speech with { Size = TextStyle.Body.Size }).Wrapped(BubbleWidth - 2 * Margin)
                        .Aligned(Anchor.Left).As(out text),
                    Kit.Primary("dialog_next_button", OnButtonClick).Named("tutorial_next").Sized(270, 104).WithSound("tap_1")
                        .Pin(Anchor.BottomRight, -170, -14).Floating().As(out button)))));
    }

    // Between two lines in a row only the bubble moves.
    private void PlayEntrance(bool afterPause)
    {
        bubble.Scaled(0.85f).ScaleTo(1, 0.25f).Eased(Ease.OutBack).Unscaled();
        if (!afterPause)
            return;
        // Reached only when the stage had a start offset above 0.
        shade.Faded(0).FadeTo(1, 0.25f).Unscaled();
        portrait.Scaled(0.5f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }
}
