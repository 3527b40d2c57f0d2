/*
 * Builds the splash screen's nodes once, in the constructor, and keeps in fields the parts that
 * the window's logic drives later. Initialize starts the music and, after a delay, the trigger
 * that holds the halo; Refresh works the bar and the texts.
 */
namespace Velmire.UI;

public sealed partial class UISplashScreenWindow
{
    private const float LogoY = 330;

    private readonly UIProgressBar progressBar;
    private readonly LocalizedText loadingText;
    private readonly LocalizedText downloadingText;
    private readonly IntroDialogTrigger logoTrigger;
    private readonly AudioSource music;

    public UISplashScreenWindow()
    {
        // Arguments are evaluated in order, so the music field is already set when the
        // AudioSourceWrapper at the end takes it.
        this.With(
            new Image(BuiltIn.Load<Sprite>("splash_back")) { Fit = ImageFit.Cover }.Fill(),
            new Node().At(0, LogoY).Faded(0).As(out var halo).With(Kit.Spotlight(620).Faded(0.45f)),
            new Image(BuiltIn.Load<Sprite>("logo")).Sized(960, 384).At(0, LogoY).As(out var logo),
            Kit.Plate(Theme.Shade).DockBottom(620),
            Kit.Text(TextStyle.Strong).Fitted(Kit.PageWidth, 64).Pin(Anchor.Bottom, 0, 225).As(out loadingText),
            Kit.Bar(Kit.DialogWidth, 68).Pin(Anchor.Bottom, 0, 145).As(out progressBar),
            Kit.Caption("downloading_content").Pin(Anchor.Bottom, 0, 70).Hidden().As(out downloadingText),
            new AudioSource { Clip = BuiltIn.Load<AudioClip>("splash_theme"), Loop = true }.As(out music),
            new AudioSourceWrapper(music));

        // Most starts are over before the trigger fires, so the logo is there at once and only its halo waits.
        logoTrigger = new IntroDialogTrigger(IntroDialogTriggerType.ShowLogo, halo);
        // Drifts between 330 and 348 for as long as the window lives.
        logo.MoveYTo(LogoY + 18, 2.2f).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
    }
}
