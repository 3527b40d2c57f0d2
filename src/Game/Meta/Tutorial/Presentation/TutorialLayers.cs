namespace Velmire.Tutorial;

/// <summary>A tutorial lies over windows and popups, and under the tooltips.</summary>
public static class TutorialLayers
{
    public const int Shade = 400;
    public const int Control = 410;
    public const int Speech = 550;
    public const int Pointer = 590;
}
