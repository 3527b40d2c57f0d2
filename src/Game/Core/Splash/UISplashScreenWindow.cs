/*
 * Turns the controller's data into what the splash screen shows. Each Refresh first stops the
 * tween and the text routine of the one before, then picks a status text, a bar that fills by
 * itself or the real progress. The flags outlive a Refresh, so the fake bar starts at most once
 * and the music fades out only once.
 */
namespace Velmire.UI;

/// <summary>Shown from the first frame until the game opens: a status line, then the progress of the download.</summary>
public sealed partial class UISplashScreenWindow : UIBaseWindow<UISplashScreenController>
{
    private const float LogoDelay = 3;
    private const float DotSeconds = 0.8f;
    private const float FadeMusicAt = 0.95f;

    private Tween? progressDelayedCall;
    private TaskHandle? routine;
    /// <summary>
    /// Trails the bar: it moves only with the two-second tween, and a new Refresh goes on from
    /// where the last one left it.
    /// </summary>
    private float currentProgress;
    private bool loadStarted;
    private bool canStartTween = true;

    public override void Initialize(UISplashScreenController controller)
    {
        base.Initialize(controller);
        this.Delay(LogoDelay, logoTrigger.Activate);
        music.Play();
    }

    public override void ShowPreviousWindow()
    {
    }

    public override void Refresh()
    {
        progressDelayedCall?.Kill();
        routine?.Stop();
        switch (Controller.Data)
        {
            case { type: SplashScreenType.Text } data:
                ShowText(data);
                break;
            // Once a load has started, this case no longer matches, so a repeated request does not
            // send the bar back to zero.
            case { type: SplashScreenType.FakeProgress } when !loadStarted:
                loadStarted = true;
                downloadingText.Active = true;
                progressDelayedCall = Tween.Value(0, 1, 1, ShowProgress).For(this);
                break;
            case { progress: { } counter }:
                loadStarted = true;
                ShowProgress(Math.Clamp(counter.Progress, 0, 1));
                // The bar has already jumped to the new value; this tween only times the music.
                // From 0.4 to 0.96 it passes 0.95 near its end, and the fade begins there.
                progressDelayedCall = Tween.Value(currentProgress, progressBar.Progress, 2, FollowProgress).For(this);
                break;
        }
    }

    private void ShowText(SplashScreenData data)
    {
        progressBar.SetProgress(1);
        loadingText.text = data.text;
        if (data.isAnimateText)
            routine = Run(AnimateText(data.text));
    }

    private IEnumerator AnimateText(string text)
    {
        // Runs through 1, 2, 3 and 0 dots without end, until Refresh stops the routine.
        for (var dots = 1; ; dots = (dots + 1) % 4)
        {
            loadingText.text = text + new string('.', dots);
            yield return Wait.Seconds(DotSeconds);
        }
    }

    private void ShowProgress(float value)
    {
        progressBar.SetProgress(value);
        progressBar.SetText($"{Entry.Locale.Get("loading")} {value * 100:0}%");
    }

    private void FollowProgress(float value)
    {
        currentProgress = value;
        if (value < FadeMusicAt || !canStartTween)
            return;

        canStartTween = false;
        Tween.Value(music.Volume, 0, 0.5f, volume => music.Volume = volume).For(this);
    }
}
