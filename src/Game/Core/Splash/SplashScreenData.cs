namespace Velmire.UI;

public enum SplashScreenType : byte
{
    /// <summary>A bar that fills by itself, for a start that is expected to find everything in the cache.</summary>
    FakeProgress = 0,
    RealProgress = 1,
    Text = 2,
}

public sealed class SplashScreenData
{
    public SplashScreenType type;
    public AssetBundleManager.LoadingProgress? progress;

    /// <summary>Already localized.</summary>
    public string text = "";

    public bool isAnimateText = true;
}
