namespace Velmire.Engine;

/// <summary>The state of pointer and keys in this frame. Unlike events, nothing on the screen can block it.</summary>
public static class Input
{
    public static Vector2 Position => Stage.Current.Input.Pointer.Position;

    /// <summary>Where the button last went down; within one frame the pointer may have moved on from there.</summary>
    public static Vector2 PressPosition => Stage.Current.Input.Pointer.PressPosition;

    public static bool IsHeld => Stage.Current.Input.Pointer.IsHeld;

    public static bool WasPressed => Stage.Current.Input.WasPressed;

    public static bool WasReleased => Stage.Current.Input.WasReleased;

    /// <summary>Whether the key was struck in this frame, and not taken by a text field.</summary>
    public static bool WasStruck(Key key) => Stage.Current.Input.WasStruck(key);
}
