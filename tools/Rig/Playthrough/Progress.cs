/*
 * Answers the simulated player's questions from the game's own loaded data, not from the server's.
 * Nothing is cached: each property looks at the current state when read, and many return lazy
 * queries that look again each time they are enumerated. Copy such a result before acting on it in
 * a loop, since the action may change what it finds. Wanted and Unfinished combine the smaller
 * checks into what to gather next and what is left of the game.
 */
namespace Velmire.Rig.Playthrough;

/// <summary>What the player can read off the screens: what is open, what is still to do, and what that takes.</summary>
internal static class Progress
{
    public static MainData Main => Entry.Profile.MainData;

    /// <summary>
    /// Zones without revenue are left out here, and so also from the unfinished list, the unlocking
    /// and the collecting.
    /// </summary>
    public static IEnumerable<ZoneData> Zones => Entry.Profile.ZonesData.Values.Where(zone => zone.ZoneInfo.Revenue > 0);

    public static IEnumerable<CharacterStaticData> Known => Entry.Content.Girls.Where(girl => girl.State != GirlState.Locked);

    /// <summary>The women who are awake, in a zone that is open at this time of day.</summary>
    public static IEnumerable<CharacterStaticData> AtHome => Known.Where(girl => girl.State == GirlState.Avaliable
        && Entry.Content.CheckZoneAvaliability(Entry.Profile.ZonesData[girl.CurrentZone]) == VisitGirlPopupType.VisitGirl);

    public static bool IsDungeonOpen => Dungeon.Info.Status is SpecialEventStatus.Ready or SpecialEventStatus.InProgress;

    public static int DungeonLevelsWon => Dungeon.Info.Levels.Values.Count(level => level.State == DungeonLevelState.Completed);

    /// <summary>The items that the next dungeon level and the next super dates still lack, the most pressing first.</summary>
    public static IEnumerable<int> Wanted => [.. IsDungeonOpen ? DungeonLacks : [], .. Known.SelectMany(SuperDateLacks)];

    /// <summary>
    /// A part counts as lacking until the whole amount is in stock: with 3 of 5 its id is listed,
    /// once, however many are missing. Parts already handed in are skipped.
    /// </summary>
    public static IEnumerable<int> DungeonLacks => Dungeon.NextLevel.UnlockConditions.Values
        .Where(part => !part.IsUnlocked && Stock(part.Parameter) < part.Count)
        .Select(part => part.Parameter);

    /// <summary>Empty once the game is played through.</summary>
    public static IEnumerable<string> Unfinished =>
    [
        .. Zones.Where(zone => !zone.IsAvaliable).Select(zone => $"zone {zone.ZoneInfo.Id}"),
        .. Entry.Content.Girls.Where(girl => girl.State == GirlState.Locked || HasDateLeft(girl) || NextSuperDate(girl) != null)
            .Select(girl => $"girl {girl.Id}"),
        .. Entry.Content.Quests.Where(quest => quest is { Type: QuestType.Normal, IsListed: true })
            .Select(quest => $"quest {quest.Id}"),
        .. Dungeon.Info.Status == SpecialEventStatus.Completed ? [] : new[] { "the dungeon" },
    ];

    /// <summary>
    /// The item must exist in the content, as the result of the lookup is used without a check.
    /// </summary>
    public static int Stock(int itemId) => Entry.Content.FindItem(itemId)!.Count;

    /// <summary>
    /// A price equal to the purse can be paid. Any currency other than Hard is checked against the
    /// soft one.
    /// </summary>
    public static bool CanAfford(CurrencyType currency, int price) =>
        price <= (currency == CurrencyType.Hard ? Main.HardCurrency : Main.SoftCurrency);

    public static bool IsAskedFor(QuestGoalType goal) => Entry.Content.Quests.Exists(quest =>
        quest.CompleteState == QuestCompleteState.InProgress && quest.Goals.Exists(asked => asked.Type == goal));

    public static bool HasDateLeft(CharacterStaticData girl) => girl.CurrentDate < StaticConsts.MAX_DATE_LEVEL;

    /// <summary>
    /// The check for a next super date is needed as well, because SuperDateLacks is also empty when
    /// none is left.
    /// </summary>
    public static bool IsSuperDateDue(CharacterStaticData girl) =>
        !HasDateLeft(girl) && NextSuperDate(girl) != null && !SuperDateLacks(girl).Any();

    /// <summary>
    /// After 1 super date it looks for level 2; past the last level it gives null.
    /// </summary>
    public static SuperDateStaticData? NextSuperDate(CharacterStaticData girl) =>
        girl.SuperDateData.Find(date => date.Level == girl.CurrentSuperDate + 1);

    /// <summary>
    /// Goes by the zone she is in now, so the answer can change when she moves.
    /// </summary>
    public static bool Drops(CharacterStaticData girl, int itemId) =>
        Entry.Content.FindZone(girl.CurrentZone)!.ZoneRewards.Exists(reward => reward.ItemId == itemId);

    /// <summary>
    /// Each part is compared with the full stock by itself. Two girls who each need 2 of an item
    /// are both satisfied by the same 2, until one of them uses them.
    /// </summary>
    private static IEnumerable<int> SuperDateLacks(CharacterStaticData girl) => (NextSuperDate(girl)?.ItemsToUnlock ?? [])
        .Where(part => !part.Unlocked && Stock(part.ItemsId) < part.Count)
        .Select(part => part.ItemsId);
}
