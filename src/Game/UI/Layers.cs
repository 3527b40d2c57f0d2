namespace Velmire.UI;

/// <summary>The sorting orders that the whole interface agrees on. Windows lie at 0.</summary>
public static class Layers
{
    public const int Popup = 200;
    public const int Tooltip = 1500;
    public const int Lock = 2000;
}
