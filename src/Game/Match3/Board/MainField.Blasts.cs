/*
 * Runs the blasts of super gems. Blast picks one by type, and each destroys its targets through
 * DestroyGem with force, which calls Blast again for a super gem it hits, so reactions nest and
 * the inner one finishes first. Super gems of the chain itself wait in needToDestroyGems until
 * DestroyLinkedSuperGems sets them off.
 */
namespace Velmire.Game.Match3;

// The three super gems. A blast that reaches another super gem sets it off at once.
public sealed partial class MainField
{
    private const float BlockBlastStep = 7 / 300f;

    private static readonly GemLocation[] CrossOrder =
    [
        GemLocation.LeftBot, GemLocation.LeftTop, GemLocation.RightBot, GemLocation.RightTop, GemLocation.Top, GemLocation.Bot,
    ];

    private readonly List<GemElement> needToDestroyGems = [];

    private IEnumerator DestroyLinkedSuperGems()
    {
        // A forced destruction never adds to this list, so it can be walked while the blasts run.
        foreach (var gem in needToDestroyGems)
        {
            yield return DestroyGem(gem, force: true);
            yield return Wait.Seconds(DESTROY_GEM_TIME);
        }

        needToDestroyGems.Clear();
    }

    private IEnumerator Blast(GemElement gem) => gem.Info.Type switch
    {
        GemType.RemoveColumn => RemoveGemColumn(gem.Cell.Column),
        GemType.RemoveCross => RemoveGemCross(gem),
        _ => RemoveGemBlock(gem, gem.Info.BaseValue),
    };

    private IEnumerator RemoveGemColumn(int column)
    {
        Entry.Quests.UpdateQuestProgress(QuestGoalType.ActivateFirstSuperGem, 1);
        GemFeedback.Burst("gem_column_super_boom", GetCell(column, 0).WorldPosition, Color.White);
        Jolt(6);
        // Empty cells, among them that of the super gem itself, are passed over by DestroyGem.
        for (var row = 0; row < Rows; row++)
            yield return DestroyGem(GetCell(column, row).CurrentGem, force: true);
    }

    private IEnumerator RemoveGemCross(GemElement gem)
    {
        Entry.Quests.UpdateQuestProgress(QuestGoalType.ActivateSecondSuperGem, 1);
        GemFeedback.Burst("gem_shockwave", gem.WorldPosition, gem.Glow);
        Jolt(11);
        // The destroyed gem still knows its cell, which is where the six lines start.
        foreach (var direction in CrossOrder)
            yield return RemoveGemsDirectly(gem.Cell.Beside(direction), direction);
    }

    /// <summary>Clears a line from the edge of the board back to this cell.</summary>
    private IEnumerator RemoveGemsDirectly(FieldCell? cell, GemLocation direction)
    {
        if (cell == null)
            yield break;
        // Recursing before destroying reverses the order: cells 1, 2 and 3 outward from the centre
        // are cleared 3, 2, 1.
        yield return RemoveGemsDirectly(cell.Beside(direction), direction);
        yield return DestroyGem(cell.CurrentGem, force: true);
    }

    private IEnumerator RemoveGemBlock(GemElement gem, int deep)
    {
        Entry.Quests.UpdateQuestProgress(QuestGoalType.ActivateThirdSuperGem, 1);
        GemFeedback.Burst("gem_shockwave", gem.WorldPosition, gem.Glow);
        Jolt(16);
        foreach (var position in HexGrid.Spiral(gem.Cell.CubePosition, deep))
        {
            // Places off the board and empty cells cost no pause, so only gems that are there set
            // the pace.
            if (FindCell(position)?.CurrentGem is not { } hit)
                continue;
            yield return DestroyGem(hit, force: true);
            yield return Wait.Seconds(BlockBlastStep);
        }
    }

    private void Jolt(float strength)
    {
        // Brings a running shake to its end first, so that a second blast does not start from a
        // displaced background.
        backgroundTransform.KillTweens(complete: true);
        backgroundTransform.ShakePosition(0.3f, strength, vibrato: 24);
    }
}
