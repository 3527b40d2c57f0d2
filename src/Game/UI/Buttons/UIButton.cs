namespace Velmire;

/// <summary>A button whose background and label its screen may change.</summary>
public abstract class UIButton : UIButtonBase
{
    public void SetAlpha(float alpha) => Image?.Alpha = alpha;

    public void SetBackgroundTexture(Sprite? sprite)
    {
        if (sprite == null)
        {
            Entry.Log(LogErrorType.NotCriticalError, "Can't set background texture because sprite's value was null");
            return;
        }
        SetAlpha(1);
        Image?.Sprite = sprite;
    }

    public void SetSelectorActive(bool active) => Image?.Active = active;

    /// <summary>An empty text keeps the text, and the all-zero colour keeps the colour.</summary>
    public void SetLabel(string? text, Color color = default)
    {
        if (!string.IsNullOrEmpty(text))
            Text?.text = text;
        if (color != default)
            Text?.Color = color;
    }
}
