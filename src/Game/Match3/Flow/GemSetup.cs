namespace Velmire.Game.Match3;

/// <summary>Decides which gems a new match is played with, and uses up the power-ups that were chosen for it.</summary>
internal static class GemSetup
{
    private const int RechargeTurns = 5;

    public static void Prepare(Match3Data match, CharacterStaticData girl, string matchId)
    {
        AddKind(match, girl.FavoriteGem);
        AddKind(match, girl.UnfavoriteGem);
        var neutral = Entry.Content.Gems.FindAll(gem =>
            gem.Type is >= GemType.Red and <= GemType.Orange && gem.Type != girl.FavoriteGem && gem.Type != girl.UnfavoriteGem);
        if (neutral.Count > 0)
            match.Gems.Add(Chance.Pick(neutral).Copy());
        if (match.GameMode.IsOrdinaryDate())
            AddKind(match, GemType.Heart);

        var selected = Entry.Profile.MainData.SelectedPowerUp;
        // A plain loop, since a query over the game's own value types has its code compiled on the frame that opens the board.
        foreach (var type in Enum.GetValues<PowerUpType>())
        {
            if ((selected & type) != 0)
                AddPowerUp(match, type, girl.Id, matchId);
        }
    }

    /// <returns>False when the content has no such gem.</returns>
    public static bool AddKind(Match3Data match, GemType type)
    {
        if (Entry.Content.Gems.Find(gem => gem.Type == type) is not { } kind)
            return false;
        match.Gems.Add(kind.Copy());
        return true;
    }

    private static void AddPowerUp(Match3Data match, PowerUpType type, int girlId, string matchId)
    {
        var recharges = type is PowerUpType.RainbowGem or PowerUpType.Compliment;
        match.PowerUps.Add(new PowerUp { Type = type, Cooldown = recharges ? RechargeTurns : 0 });

        var item = Entry.Content.Items.Find(item => item.Type == ItemType.PowerUp && item.PowerUpType.HasFlag(type));
        if (item is not { Count: > 0 })
            return;

        var gemType = StaticConsts.PowerUpTypeToGemType(type);
        var hasGem = gemType != GemType.None && AddKind(match, gemType);
        Entry.Server.UseItem(matchId, item.Id, 1, girlId, hasGem ? () => ReportUse(gemType) : null);
    }

    private static void ReportUse(GemType gemType)
    {
        QuestGoalType? ownGoal = gemType switch
        {
            GemType.PowerUp250Points => QuestGoalType.UseFirstPowerUp,
            GemType.PowerUp500Points => QuestGoalType.UseSecondPowerUp,
            GemType.PowerUp750Points or GemType.AdsPowerUp => QuestGoalType.UseThirdPowerUp,
            _ => null,
        };
        if (ownGoal is { } goal)
            Entry.Quests.UpdateQuestProgress(goal, 1);
        Entry.Quests.UpdateQuestProgress(QuestGoalType.UsePowerUp, 1);
    }
}
