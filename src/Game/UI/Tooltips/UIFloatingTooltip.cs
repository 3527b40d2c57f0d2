/*
 * Shows a plain text as a rising notice, held to 0.8 of the screen's width.
 */
namespace Velmire;

public sealed class UIFloatingTooltip : RisingTooltip
{
    public UIFloatingTooltip(string text, float duration) : base(duration)
    {
        Name = text;
        Add(Kit.Text(TextStyle.Body).UpTo(0.8f * Screen.Width)).text = text;
    }
}
