/*
 * Takes gems off the board and books what they are worth. Chain, blasts and bottom-row harvest all
 * go through DestroyGem, which checks that the gem may go, empties its cell and then hands a super
 * gem to Blast and any other to Collect. Collect turns the kind into score, turns, heart progress
 * or a cooldown on the match, and ShowValue shows the number at the gem's place.
 */
namespace Velmire.Game.Match3;

// What each gem does when it leaves the board through play.
public sealed partial class MainField
{
    private GemScore Score =>
        new(Entry.Content.UserSkills, girl, Entry.Profile.MainData.SelectedPowerUp, match.VelmireLevel?.Level ?? 0);

    /// <param name="force">False for the chain itself, which leaves its super gems standing until it is through.</param>
    private IEnumerator DestroyGem(GemElement? gem, bool force)
    {
        if (gem == null || !gem.CanBeDestroyed(force))
            yield break;
        var type = gem.Info.Type;
        // On the chain's pass a super gem is only queued and keeps its cell; the later forced pass
        // gets beyond this check.
        if (!force && type.IsSuper() && !gem.DelayedDestroy)
        {
            gem.DelayedDestroy = true;
            needToDestroyGems.Add(gem);
            yield break;
        }

        gem.UnLinkGem();
        gem.Cell.SetState(GemState.None);
        // The cell must be empty before Blast runs, or a blast that comes back to it would set off
        // the same gem again without end.
        gem.Cell.CurrentGem = null;
        gem.DestroyGem(spawnFX: true);
        destroyedGemsCount++;

        if (type.IsSuper())
            yield return Blast(gem);
        else
            Collect(gem);
    }

    private void Collect(GemElement gem)
    {
        switch (gem.Info.Type)
        {
            case GemType.None:
                break;
            case var type when type.IsColour():
                CollectColour(gem);
                break;
            case GemType.Heart:
                CollectHeart(gem);
                break;
            case GemType.AdditionalTurn:
                AddTurns(gem, 1);
                break;
            case GemType.RemoveTurn:
                // It costs a turn only when it goes from the bottom row; destroyed higher up, it
                // costs nothing.
                if (gem.Cell.IsBottom)
                    AddTurns(gem, -1);
                break;
            case var type when type.IsPointGem():
                AddScore(gem, Score.OfPointGem(gem.Info));
                break;
            case GemType.PowerUpRainbowGem:
                AddScore(gem, Score.OfRainbow(gem.Info));
                StartCooldown(PowerUpType.RainbowGem);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(gem), gem.Info.Type, "This kind of gem has no place on the board");
        }
    }

    private void CollectColour(GemElement gem)
    {
        // Without a score the feather is not counted either.
        if (Score.OfColour(gem.Info, isComplimentActiveDestroy) is not { } score)
            return;
        // The dungeon counts feathers only.
        if (mode != MatchGameMode.DungeonEventGame)
            AddScore(gem, score);
        // CreateGem gives feathers in the dungeon alone, so there a feather gem is worth 1 and
        // other colours nothing.
        if (!gem.IsFeather)
            return;
        AddScore(gem, 1);
        Entry.Match3.BerryDropped(gem.Info, gem.WorldPosition);
    }

    // The progress is a running count of the whole match; it does not start again with each level.
    private void CollectHeart(GemElement gem)
    {
        if (match.VelmireLevel is not { } level || match.VelmireLevelProgress >= level.ToNextLevel
            || level.Level > MatchRules.VelmireLevelLimit(Entry.Content))
            return;

        match.VelmireLevelProgress++;
        ShowValue(gem, 1);
        // With thresholds of 5 and then 12, the second level takes seven more hearts. If no next
        // level is found, progress stays at the threshold and the check above turns later hearts
        // away.
        if (match.VelmireLevelProgress < level.ToNextLevel)
            return;
        Entry.Sound.PlaySound("heart_destroy6");
        if (Entry.Content.Match3Data.VelmireLevels.Find(other => other.Level == level.Level + 1) is { } next)
            (match.PreviousVelmireLevel, match.VelmireLevel) = (level, next);
    }

    private void AddTurns(GemElement gem, int turns)
    {
        ShowValue(gem, turns);
        match.TurnsLeft += turns;
    }

    private void AddScore(GemElement gem, int score)
    {
        match.Score += score;
        ShowValue(gem, score);
    }

    private static void ShowValue(GemElement gem, int value) =>
        Entry.Match3.ShowDestroyedValueText(value, gem.Info, gem.WorldPosition);
}
