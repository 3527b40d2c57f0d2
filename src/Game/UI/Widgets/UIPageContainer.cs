/*
 * Lays all pages over each other and keeps one active. Init has to run once to hide the rest;
 * after that the arrows move by one page through ShowPage, which also updates the arrows.
 */
namespace Velmire;

/// <summary>Pages of the same size, one shown at a time, with arrows at the sides.</summary>
public sealed class UIPageContainer : Node
{
    private readonly IReadOnlyList<Node> pages;
    private readonly SimpleButton previousPage;
    private readonly SimpleButton nextPage;

    public UIPageContainer(params IReadOnlyList<Node> pages)
    {
        this.pages = pages;
        this.With(pages).With(
            Kit.Round(Glyph.Back, () => ShowPage(CurrentPageIndex - 1), Tone.Violet, 104).Named("previous")
                .Pin(Anchor.Left, -40).WithSound("tap_1").As(out previousPage),
            Kit.Round(Glyph.Next, () => ShowPage(CurrentPageIndex + 1), Tone.Violet, 104).Named("next")
                .Pin(Anchor.Right, 40).WithSound("tap_1").As(out nextPage));
    }

    public int CurrentPageIndex { get; private set; }

    public void Init() => ShowPage(0);

    private void ShowPage(int index)
    {
        // With no pages the last index would be -1, and Clamp throws when its maximum is below its
        // minimum, so the bound stops at 0.
        CurrentPageIndex = Math.Clamp(index, 0, Math.Max(0, pages.Count - 1));
        for (var i = 0; i < pages.Count; i++)
            pages[i].Active = i == CurrentPageIndex;
        // Of three pages, the first has only the next arrow, the second both, the third only the
        // previous one.
        previousPage.Active = CurrentPageIndex > 0;
        nextPage.Active = CurrentPageIndex < pages.Count - 1;
    }
}
