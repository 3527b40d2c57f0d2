namespace Velmire;

public static class Keyboard
{
    /// <summary>The height of the on-screen keyboard in pixels; 0 when the device cannot tell.</summary>
    public static int GetKeyboardSize() => Entry.Platform.Device.KeyboardHeight ?? 0;
}
