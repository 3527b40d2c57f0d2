/*
 * Joins a help page to its dot: a tap only reports the dot to the popup, which then calls Show to
 * switch page and picture together.
 */
namespace Velmire;

/// <summary>The dot of a page in the help.</summary>
public sealed class UITutorialStep : SimpleButton
{
    private readonly Node page;

    public UITutorialStep(Node page, Action<UITutorialStep> onClick)
    {
        this.page = page;
        callback = () => onClick(this);
        this.Sized(100).WithSound("tap_1").With(Image = Kit.Icon(null, 52));
    }

    public void Show(bool isChosen)
    {
        page.Active = isChosen;
        Image!.Sprite = Kit.Sprite(isChosen ? "full_point" : "empty_point");
    }
}
