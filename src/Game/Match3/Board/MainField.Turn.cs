/*
 * Plays a whole turn as one task, in a fixed order: destroy the chain, set off its super gems,
 * check the goal, create the earned super gem, let gems fall, fill the gaps, rebuild a board
 * without moves and end the turn. DropDownGems and CheckLastLineGems call each other until the
 * bottom row has nothing left to harvest. Input stays locked from the first step until EndTurn.
 */
namespace Velmire.Game.Match3;

// What follows the release of a chain. The task is the board's own, so it stops when the match is taken off the board.
public sealed partial class MainField
{
    private const int BigTurnGems = 10;
    private const float ValueTextInterval = 0.05f;

    private int destroyedGemsCount;
    private bool isComplimentActiveDestroy;

    private IEnumerator DestroyLinkedGems()
    {
        match.GemDestroyCounter = destroyedGemsCount = 0;
        match.Interactable = false;
        // Read before the loop below, which removes the marker from each cell of the chain.
        isComplimentActiveDestroy = linkedGems.Exists(gem => gem.Cell.IsComplimentActive);
        GemElement[] chain = [.. linkedGems];
        var (last, lastCell) = (chain[^1], chain[^1].Cell);
        var colors = new GemColor[chain.Length];
        for (var i = 0; i < chain.Length; i++)
            colors[i] = chain[i].GemColor;
        var superGem = ChainRules.SuperGem(colors);
        var tutorial = ChainRules.Tutorial(last.Info.Type, last.GemColor, girl);

        foreach (var (index, gem) in chain.Index())
        {
            GemFeedback.Play(ChainRules.DestroySound(gem.Info.Type, index, gem == last, girl.Game));
            gem.Cell.SetComplimentState(false);
            yield return DestroyGem(gem, force: false);
            // The last gem holds twice as long, so a chain of three takes four times
            // DESTROY_GEM_TIME.
            yield return Wait.Seconds(gem == last ? 2 * DESTROY_GEM_TIME : DESTROY_GEM_TIME);
        }

        yield return DestroyLinkedSuperGems();
        match.InvokeLinkGemStartDestroy();
        // A counter of 12 gives a pause of 0.6 seconds.
        yield return Wait.Seconds(match.GemDestroyCounter * ValueTextInterval);

        // Asked once and kept, because the check itself opens the results.
        var isWon = IsGoalCompleted();
        if (!isWon && !Entry.Tutorial.IsTutorialActive && destroyedGemsCount > BigTurnGems)
            Entry.Match3.TurnEnded(destroyedGemsCount);
        Entry.Tutorial.StartTutorial(tutorial);
        // Leaving here skips EndTurn, so the board stays locked after a win.
        if (isWon)
            yield break;

        // Created before the fall, so that it takes the chain's last cell and drops with the
        // others.
        if (Entry.Content.Profile.CurrentDateCount >= 1 && superGem is var (type, color))
            yield return CreateSuperGem(lastCell, type, color);
        linkedGems.Clear();
        yield return DropDownGems();
        CreateNewGems();
        if (CheckDeadLocks())
            yield return Rebuild();
        EndTurn();
    }

    private IEnumerator CreateSuperGem(FieldCell cell, GemType type, GemColor color)
    {
        CreateGem(cell.Column, cell.Row, type, color);
        yield return Wait.Seconds(CREATE_GEM_TIME);
        if (!Entry.Tutorial.IsTutorialActive)
            Entry.Match3.SuperGemCreated();
    }

    private bool IsGoalCompleted()
    {
        if (match.Score < match.GoalScore)
            return false;
        Entry.Match3.ShowGameResults(true);
        return true;
    }

    private IEnumerator DropDownGems()
    {
        for (var column = 0; column < Columns; column++)
        {
            var gaps = 0;
            // Going up from the bottom means each target is already free. With gems in rows 0, 1
            // and 3 of five, row 3 drops to 4, row 1 to 3 and row 0 to 2.
            for (var row = Rows - 1; row >= 0; row--)
            {
                if (GetCell(column, row).CurrentGem is not { } gem)
                    gaps++;
                else if (gaps > 0)
                    Drop(gem, GetCell(column, row + gaps));
            }
        }

        yield return Wait.Seconds(DROP_DOWN_GEM_TIME);
        yield return CheckLastLineGems();
    }

    private static void Drop(GemElement gem, FieldCell target)
    {
        // The cells change hands at once and only the picture takes time, so later steps already
        // find the gem in its new place.
        gem.Cell.CurrentGem = null;
        gem.SetParent(target);
        (gem.Cell, target.CurrentGem) = (target, gem);
        gem.KillTweens();
        gem.MoveTo(Vector2.Zero, DROP_DOWN_GEM_TIME);
    }

    private IEnumerator CheckLastLineGems()
    {
        var harvested = false;
        for (var column = 0; column < Columns; column++)
        {
            if (GetCell(column, Rows - 1).CurrentGem is not { } gem || !gem.Info.Type.IsHarvested())
                continue;
            harvested = true;
            yield return DestroyGem(gem, force: true);
            yield return Wait.Seconds(DESTROY_GEM_TIME);
            match.InvokeLinkGemStartDestroy();
        }

        // The fall can bring another harvested gem to the bottom, so it is checked again, unless
        // the goal is reached.
        if (harvested && !IsGoalCompleted())
            yield return DropDownGems();
    }

    private void EndTurn()
    {
        match.VisualTurnsLeft--;
        match.TotalTurnsInGame++;
        match.TurnsLeft--;
        // Comes before the compliment's new cooldown, which therefore starts in full. The rainbow
        // gem's began during the destruction and loses one here: 3 becomes 2.
        DecresePowerUpsCooldown();
        // A compliment used this turn is still active here, so it cannot return at once.
        TrySpawnCompliment();
        if (isComplimentActiveDestroy)
            StartCooldown(PowerUpType.Compliment);
        isComplimentActiveDestroy = false;

        TouchMode = TouchFieldMode.NotTouching;
        match.Interactable = true;
        // Comes after the unlocking, because it locks the board again when no turns are left.
        CheckEndOfGame();
    }

    private void CheckEndOfGame()
    {
        // The count can fall below zero: with one turn left, a RemoveTurn gem and the end of the
        // turn make it -1.
        if (match.TurnsLeft > 0)
            return;
        match.Interactable = false;
        if (Entry.Tutorial.IsTutorialFullComplete())
            new ExtraMoves(match).Offer();
        else
            Entry.Match3.ShowGameResults(false);
    }
}
