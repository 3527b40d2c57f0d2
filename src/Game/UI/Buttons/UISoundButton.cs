namespace Velmire.UI;

/// <summary>Gives a button a sound of its own.</summary>
public static class UISoundButton
{
    public static T WithSound<T>(this T button, string soundId) where T : UIButtonBase
    {
        button.OnClickEvent += () =>
        {
            Log.Info("Play sound " + soundId);
            Entry.Sound.PlaySound(soundId);
        };
        return button;
    }
}
