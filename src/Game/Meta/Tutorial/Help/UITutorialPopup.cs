/*
 * Stacks the help pages in one place and shows one at a time. Each page belongs to a dot whose tap
 * comes back to ShowPage, and OnInit chooses the first.
 */
namespace Velmire;

/// <summary>The rules of a date on a few pages, with a dot for each.</summary>
public sealed class UITutorialPopup : UIBasePopup<object?>
{
    private readonly List<UITutorialStep> tutorialSteps;

    public UITutorialPopup()
    {
        Node[] pages =
        [
            new HelpPage("help_chains", "gem_blue_qx", "gem_red_qx", "gem_green_qx"),
            new HelpPage("help_hearts", "symbol_qx", "gem_heart_qx", "symbol_qx"),
            new HelpPage("tips_chains", "gem_column_blue_qx", "gem_cross_red_qx", "gem_block_green_qx"),
        ];
        // Collected into a list, because a lazy query would make new dots on each pass, and
        // ShowPage would update others than those on screen.
        tutorialSteps = [.. pages.Select((page, index) => new UITutorialStep(page, ShowPage).Named($"page_{index}"))];
        Add(Kit.Dialog("help_title", OnCancel,
            new Node().Sized(Kit.DialogWidth, HelpPage.PageHeight).With(pages),
            new Row().With(tutorialSteps)));
    }

    protected override void OnInit() => ShowPage(tutorialSteps[0]);

    private void ShowPage(UITutorialStep chosen) => tutorialSteps.ForEach(dot => dot.Show(dot == chosen));
}
