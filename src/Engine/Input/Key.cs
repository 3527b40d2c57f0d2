namespace Velmire.Engine;

public enum Key
{
    /// <summary>Escape on a desktop.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Backquote,
}

/// <summary>Whatever has the keyboard.</summary>
public interface ITextHandler
{
    void OnText(string text);

    void OnKey(Key key);
}
