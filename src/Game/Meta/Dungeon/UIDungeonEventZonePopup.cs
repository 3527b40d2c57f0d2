/*
 * Lists a hall's levels and lets the player open a lock, one part at a time with items or all that
 * is unpaid with crystals. OnClick stores the running dungeon and the level, then confirms an
 * unlocked level or shows the lock of a locked one. Both ways of paying go through SendPart, and
 * OnAnswer redraws the lock after each reply. The methods that deal with the lock need OnClick to
 * have run, since dungeon and selectedLevel are null until then.
 */
namespace Velmire;

/// <param name="Levels">The levels of one hall, by their ids.</param>
public sealed record DungeonEventPopupInfo(List<KeyValuePair<int, DungeonEventLevel>> Levels);

/// <summary>A hall's levels, and the lock of the chosen one. Confirming it starts that level.</summary>
public sealed partial class UIDungeonEventZonePopup : UIBasePopup<DungeonEventPopupInfo>
{
    private const int ShopWeight = 2;

    private DungeonEventInfo dungeon = null!;
    private DungeonEventLevel selectedLevel = null!;
    /// <summary>
    /// Requests sent and not yet answered. One tap on the crystal button can add several.
    /// </summary>
    private int awaitedParts;

    /// <summary>Pays one part of the lock, if the player's own items are enough for it.</summary>
    public void OnItemUnlockButtonClick(ItemToUnlock needed)
    {
        // Parts already paid are skipped, so a second part that needs the same item can still be
        // found.
        var part = selectedLevel.UnlockConditions.Values
            .FirstOrDefault(part => part.Parameter == needed.ItemsId && !part.IsUnlocked);
        // If the content lacks the item, the comparison with null is false and nothing is sent.
        if (part != null && Entry.Content.FindItem(needed.ItemsId)?.Count >= needed.Count)
            SendPart(part.Id, isForce: false);
    }

    protected override void OnInit()
    {
        // Needs at least one level. The hall opens this popup only when one of its levels is
        // reached, so the list is not empty.
        titleText.SetLocalizationKey(info.Levels[0].Value.Zone.TitleKey());
        foreach (var (_, level) in info.Levels.OrderBy(level => level.Value.ZoneOrder))
            mainPanel.Add(new UiDungeonLevel()).Init(level, OnClick);
    }

    private void OnClick(DungeonEventLevel level)
    {
        if (Entry.Content.RunningDungeon() is not { } running)
            return;

        // The match data is filled before OnConfirm, whose callback starts the game from
        // CurrentDungeonLevel.
        var match = Entry.Profile.Match3Data;
        match.CurrentDungeonEvent = dungeon = running;
        match.CurrentDungeonLevel = selectedLevel = level;
        if (level.State == DungeonLevelState.Unlocked)
            OnConfirm();
        else if (level.State == DungeonLevelState.Locked)
            GenerateItemsToUnlock();
    }

    private void GenerateItemsToUnlock()
    {
        (mainPanel.Active, infoPanel.Active) = (false, true);
        if (selectedLevel.Image.Length > 0)
            photoImage.Sprite = Kit.Sprite(selectedLevel.Image);
        photoImage.Blur = padlock.Active = selectedLevel.State is DungeonLevelState.NotAvaliable or DungeonLevelState.Locked;
        levelText.text = Entry.Locale.Format("de_level", selectedLevel.GlobalOrder);

        var parts = selectedLevel.UnlockConditions.Values;
        itemsToUnlockContainer.DestroyChildren();
        foreach (var part in parts.Where(part => Entry.Content.FindItem(part.Parameter) != null))
        {
            itemsToUnlockContainer.Add(new UIItemToUnlockElementNew())
                .Init(new ItemToUnlock { ItemsId = part.Parameter, Count = part.Count, Unlocked = part.IsUnlocked });
        }

        // Also true for a level without conditions, which then shows the start button.
        var isOpen = parts.All(part => part.IsUnlocked);
        // If two parts need 3 of one item and the player has 4, the first takes 3 and the second
        // gets 1, so the price covers the 2 that are missing.
        var price = DungeonRules.UnpaidParts(Entry.Content, selectedLevel).Sum(part => part.Price);
        hintText.SetLocalizationKey(isOpen ? "de_lock_open" : "de_lock_needs");
        (startMatchButton.Active, unlockButton.Active) = (isOpen, !isOpen);
        // A price of 0 means the player's items cover what is left, so a word replaces the number
        // and the icon goes.
        costText.Show(Amount.IconOf(CurrencyType.Hard), price > 0 ? price.ToString() : Entry.Locale.Get("unlock"));
        costText.Icon.Active = price > 0;

        // A second tap would send the same parts again.
        unlockButton.interactable = awaitedParts == 0;
    }

    private void OnCrystallUnlockButtonClick()
    {
        // The list is complete before the first request goes out, so an answer cannot change the
        // remaining prices midway.
        foreach (var (partId, price) in DungeonRules.UnpaidParts(Entry.Content, selectedLevel))
        {
            Shortfall.Require(CurrencyType.Hard, price, () =>
            {
                Entry.Sound.PlaySound("buy");
                // A part that the player's items cover costs 0 and is sent unforced, just as a tap
                // on its item would send it.
                SendPart(partId, isForce: price > 0);
            }, ShopWeight);
        }
    }

    private void SendPart(int partId, bool isForce)
    {
        awaitedParts++;
        // Redrawn after the count has gone up, which is what disables the crystal button.
        GenerateItemsToUnlock();
        // Success and failure share one handler, so the count comes down in both cases.
        Entry.Server.UnlockDungeonEventLevelPart(dungeon.Id, selectedLevel.Id, partId, isForce, OnAnswer, onFailure: OnAnswer);
    }

    private void OnAnswer()
    {
        // Lowered before the redraw, which enables the button again once the count is 0.
        awaitedParts--;
        if (!IsDestroyed)
            GenerateItemsToUnlock();
    }
}
