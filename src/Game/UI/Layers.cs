namespace Velmire.UI;

/// <summary>The sorting orders that the whole interface agrees on. Windows lie at 0.</summary>
public static class Layers
{
    public const int Popup = 200;
    public const int Comics = 1000;

    /// <summary>Under the tooltips, which tell what the video has brought.</summary>
    public const int Video = 1400;
    public const int Tooltip = 1500;
    public const int Lock = 2000;
}
