/*
 * Turns pointer events from the gems into a chain. TouchMode guards each step: a press moves it
 * from NotTouching to Touching, dragging adds or takes back gems, and release either clears the
 * chain or moves on to DestroyingGems and starts the turn. ReachFrom marks which gems may come
 * next, and those marks decide which gems report a drag at all.
 */
namespace Velmire.Game.Match3;

// Pressing, dragging and releasing a chain.
public sealed partial class MainField
{
    /// <summary>
    /// In the order of drawing; the last one is the end from which the chain goes on.
    /// </summary>
    private readonly List<GemElement> linkedGems = [];
    private GemColor currentGemColor;

    /// <summary>Drops the chain that is being drawn. One that has been released is left to its resolution.</summary>
    public void ClearSelection()
    {
        if (TouchMode == TouchFieldMode.DestroyingGems)
            return;
        linkedGems.ForEach(gem => gem.UnLinkGem());
        linkedGems.Clear();
        cells.ForEach(cell => cell.SetState(GemState.None));
        TouchMode = TouchFieldMode.NotTouching;
    }

    /// <summary>The pointer was released after something had locked the board under it.</summary>
    internal void CancelTouch()
    {
        if (TouchMode == TouchFieldMode.Touching)
            ClearSelection();
    }

    private void TouchFirstGem(GemElement gem)
    {
        if (TouchMode != TouchFieldMode.NotTouching || !gem.Info.IsInteractable)
            return;
        TouchMode = TouchFieldMode.Touching;
        gem.Touch();
        linkedGems.Add(gem);
        // Must come before ReachFrom, which dims every cell that is not Touched.
        gem.Cell.SetState(GemState.Touched);
        ReachFrom(gem);
    }

    private void LinkOrUnlinkGem(GemElement gem)
    {
        if (TouchMode != TouchFieldMode.Touching || linkedGems is not [.., var end] || !end.Cell.Neighbours.Contains(gem.Cell))
            return;

        var leftRainbow = false;
        // Going back one gem takes the end off: in A, B, C, entering B drops C. Entering A from C
        // does nothing, so a chain cannot close on itself.
        if (gem == end.PreviousGemElement)
        {
            end.Cell.SetState(GemState.Touchable);
            end.UnLinkGem();
            linkedGems.Remove(end);
            leftRainbow = end.Info.Type == GemType.PowerUpRainbowGem;
        }
        else if (gem.CurrentState != GemState.Touched)
        {
            // Colour needs no check here, since a gem reports a drag only when Touchable or
            // Touched.
            gem.Cell.SetState(GemState.Touched);
            gem.LinkGem(end);
            linkedGems.Add(gem);
        }
        else
        {
            return;
        }

        gem.Touch();
        // Along one colour the marks still hold, as they already cover the connected group. A new
        // colour, or leaving the rainbow gem, needs them worked out afresh.
        if (leftRainbow || gem.GemColor != currentGemColor)
            ReachFrom(gem);
    }

    private void UnTouchGem(GemElement gem)
    {
        if (TouchMode == TouchFieldMode.DestroyingGems)
            return;
        if (!gem.Info.IsInteractable)
            ShowDescription(gem);
        // Also covers a release with no chain at all, where the count is zero.
        if (linkedGems.Count < ChainRules.ShortestChain)
        {
            ClearSelection();
            return;
        }

        foreach (var cell in cells.Where(cell => cell.CurrentState != GemState.Touched))
            cell.SetState(GemState.None);
        UnHighlightTutorialGems();
        // Set before the task starts, so that ClearSelection can no longer empty the chain under
        // it.
        TouchMode = TouchFieldMode.DestroyingGems;
        Run(DestroyLinkedGems());
    }

    /// <summary>Dims the board but for the gems that the chain can go on to from its end.</summary>
    private void ReachFrom(GemElement end)
    {
        currentGemColor = end.GemColor;
        foreach (var cell in cells.Where(cell => cell.CurrentState != GemState.Touched))
            cell.SetState(GemState.Untouchable);
        HighLightRelatedGems(end, end.GemColor);
    }

    private static void HighLightRelatedGems(GemElement from, GemColor color)
    {
        var isWildcard = from.GemColor == GemColor.All;
        foreach (var cell in from.Cell.Neighbours)
        {
            // Untouchable doubles as "not visited yet": a gem that has been lit is not entered
            // again, which ends the recursion.
            if (cell.CurrentGem is not { Info.IsInteractable: true, CurrentState: GemState.Untouchable } gem)
                continue;
            if (!isWildcard && gem.GemColor != color && gem.GemColor != GemColor.All)
                continue;
            cell.SetState(GemState.Touchable);
            // From red, red gems are lit and followed, while a wildcard is lit but not passed
            // through; what lies behind it is worked out once the chain reaches it.
            if (isWildcard || gem.GemColor != GemColor.All)
                HighLightRelatedGems(gem, color);
        }
    }

    private void ShowDescription(GemElement gem)
    {
        var text = Entry.Locale.Get(gem.Info.DescriptionLocalizationKey);
        if (gem.Info.Type.IsPointGem())
            text = string.Format(text, Score.OfPointGem(gem.Info));
        // The board stays locked until the tooltip's callback opens it again.
        match.Interactable = false;
        Entry.Tooltips.ShowTooltip(text, gem, () => match.Interactable = true);
    }
}
