namespace Velmire.Game.Match3;

// Filling the board, and making sure that it has a move.
public sealed partial class MainField
{
    private const int GemsPerFeather = 5;

    /// <summary>Makes a gem in a cell, in place of the one that is there. Without a type it is drawn by chance.</summary>
    public void CreateGem(int column, int row, GemType gemType = GemType.None, GemColor color = GemColor.None,
        bool canCreateTurnGems = false)
    {
        var cell = GetCell(column, row);
        cell.CurrentGem?.DestroyGem(spawnFX: false);
        cell.CurrentGem = null;
        if (TakeRainbowLocation(cell))
            gemType = GemType.PowerUpRainbowGem;

        var info = gemType == GemType.None ? GetRandomGemInfo(cell, canCreateTurnGems && !cell.IsBottom) : FindGemInfo(gemType);
        if (info == null)
        {
            Entry.Log(LogErrorType.NotCriticalError, "Gem info wasnt found!");
            return;
        }

        var gem = cell.Add(GetFreeGem());
        gem.Init(info, color, CountTowardsFeather(info));
        gem.PlayAnimation(GemElement.GemAnimationType.APPEAR);
        (gem.Cell, cell.CurrentGem) = (cell, gem);
        if (info.Type.AppearTutorial() is { } tutorial)
            Entry.Tutorial.StartTutorial(tutorial);
    }

    /// <summary>True when no three gems of one type touch.</summary>
    public bool CheckDeadLocks() => !PlayableGroups().Any();

    private IEnumerator PrepareGems()
    {
        cells.ForEach(cell => CreateGem(cell.Column, cell.Row));
        if (CheckDeadLocks())
        {
            // A frame between attempts, so that gems which can never form a group do not hang the game.
            yield return null;
            yield return Rebuild();
        }

        yield return CheckLastLineGems();
        CreateNewGems();
    }

    private IEnumerator Rebuild()
    {
        Clear(spawnFX: true);
        PrepareBackgroundCells();
        return PrepareGems();
    }

    private void CreateNewGems()
    {
        foreach (var cell in cells.Where(cell => cell.CurrentGem == null))
        {
            cell.IsRanbowGemCanSpawn = IsReady(PowerUpType.RainbowGem);
            CreateGem(cell.Column, cell.Row, canCreateTurnGems: true);
        }
    }

    private static Gem? FindGemInfo(GemType type) => Entry.Content.Gems.Find(gem => gem.Type == type);

    private Gem? GetRandomGemInfo(FieldCell cell, bool withTurnGems)
    {
        var candidates = match.Gems.FindAll(gem => withTurnGems || !gem.Type.ChangesTurns());
        var flirt = Entry.Content.GetUserSkill(UserSkillType.Flirt)?.CurrentUpgradeLevel?.ScoreMultiplyer ?? 0;
        return new GemDraw(candidates, cell.CanSpawnPowerUps, PowerUpsOnField, flirt).Choose(total => Chance.Range(0, total));
    }

    private bool CountTowardsFeather(Gem info)
    {
        if (mode != MatchGameMode.DungeonEventGame || !info.Type.IsColour())
            return false;
        match.FeatherSpawnCounter = (match.FeatherSpawnCounter + 1) % GemsPerFeather;
        return match.FeatherSpawnCounter == 0;
    }

    private GemElement GetFreeGem()
    {
        if (gemsPool.Find(pooled => pooled.IsFree) is { } free)
            return free;
        var gem = new TweenGemElement();
        gem.OnStartTouch += TouchFirstGem;
        gem.OnTouch += LinkOrUnlinkGem;
        gem.OnUntouch += UnTouchGem;
        gemsPool.Add(gem);
        return gem;
    }

    /// <summary>Groups go by type and not by linking colour, so super gems and the rainbow gem never complete one.</summary>
    private IEnumerable<List<GemElement>> PlayableGroups()
    {
        var seen = new HashSet<GemElement>();
        foreach (var first in Gems.Where(gem => gem.Info.IsInteractable && seen.Add(gem)))
        {
            List<GemElement> group = [first];
            for (var i = 0; i < group.Count; i++)
            {
                var around = group[i].Cell.Neighbours.Select(cell => cell.CurrentGem).OfType<GemElement>();
                group.AddRange(around.Where(gem => gem.Info.Type == first.Info.Type && seen.Add(gem)));
            }

            // Three super gems of one kind are a move only if they share a colour.
            if (group.Count >= ChainRules.ShortestChain && group.TrueForAll(gem => gem.GemColor == first.GemColor))
                yield return group;
        }
    }
}
