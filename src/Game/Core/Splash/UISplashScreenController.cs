namespace Velmire.UI;

public sealed class UISplashScreenController : UIBaseController<UISplashScreenController, UISplashScreenWindow>
{
    public SplashScreenData? Data { get; private set; }

    public override void SendData(object?[] args) => Data = args.FirstOrDefault() as SplashScreenData;
}
