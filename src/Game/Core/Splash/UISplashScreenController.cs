/*
 * Keeps the first argument sent, or null if it is absent or of another type, for the window's
 * Refresh.
 */
namespace Velmire.UI;

public sealed class UISplashScreenController : UIBaseController<UISplashScreenController, UISplashScreenWindow>
{
    public SplashScreenData? Data { get; private set; }

    public SplashScreenType? SplashType => Data?.type;

    public override void SendData(object?[] args) => Data = args.FirstOrDefault() as SplashScreenData;
}
