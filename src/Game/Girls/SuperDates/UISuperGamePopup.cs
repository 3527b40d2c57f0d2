/*
 * Takes a girl's super date from choice to opening. OnInit lists the dates, or goes straight to
 * the only one; an open date confirms at once, and a closed one shows its items. UnlockSuperdate
 * checks the price, then HandInItems sends one request for each item still due, and the last
 * answer either confirms or redraws the items for another try. These steps share
 * selectedSuperGameLevel, which is set on the choice, and isWaiting, which holds the popup open
 * until the answers are in.
 */
namespace Velmire;

/// <summary>A girl's super dates. It confirms once the chosen one is open, or has just been paid for.</summary>
public sealed partial class UISuperGamePopup : UIBasePopup<CharacterStaticData>
{
    private readonly List<UIItemToUnlockElementNew> itemsToUnlockGOs = [];
    private SuperDateStaticData selectedSuperGameLevel = null!;
    /// <summary>
    /// The price of all missing items, worked out anew by GenerateItemsToUnlock and read when a
    /// button is pressed. It is 0 when the player owns enough of everything.
    /// </summary>
    private int _unlockCost;
    private bool isWaiting;

    // The back key gets past the lock, and must not drop a date that is being paid for.
    public override void Close()
    {
        if (!isWaiting)
            base.Close();
    }

    protected override void OnInit()
    {
        titleText.text = $"{Entry.Locale.Get("super_date_with")} {Entry.Locale.Get(info.Name)}".ToUpperInvariant();
        // Needs at least one super date, as the other branch reads the first entry.
        if (info.SuperDateData.Count > 1)
            GenerateSuperGameItems();
        else
            OnSuperGameButtonClick(info.SuperDateData[0]);
    }

    private void GenerateSuperGameItems()
    {
        mainPanel.Active = true;
        foreach (var level in info.SuperDateData.OrderBy(level => level.Level))
            mainPanel.Add(new UISuperGameLevel()).Init(info, level, OnSuperGameButtonClick);
    }

    private void OnSuperGameButtonClick(SuperDateStaticData level)
    {
        selectedSuperGameLevel = level;
        if (level.IsOpen)
        {
            OnConfirm();
            return;
        }

        // Her photos are numbered on from the ordinary dates.
        photoImage.Sprite = Kit.Sprite($"girl_{info.Id}_photo_{StaticConsts.MAX_DATE_LEVEL + level.Level}_full");
        foreach (var item in level.ItemsToUnlock)
        {
            itemsToUnlockGOs.Add(itemsToUnlockContainer.Add(new UIItemToUnlockElementNew()));
            itemsToUnlockGOs[^1].Init(item);
        }
        // The counts returned by Init are not used above: this call refreshes each element again
        // and sums the price, as it also does after a refusal.
        GenerateItemsToUnlock();
    }

    private void GenerateItemsToUnlock()
    {
        // Also reached from a server answer, by which time the popup may be gone.
        if (IsDestroyed)
            return;
        (mainPanel.Active, infoPanel.Active) = (false, true);
        // Refresh redraws each element and returns its shortfall. Owning 3 of 5 and 4 of 2 gives 2
        // + 0, so two items are charged; a surplus of one item does not offset another.
        _unlockCost = itemsToUnlockGOs.Sum(element => element.Refresh()) * StaticConsts.SUPERDATE_ITEM_COST;

        // Also true for an empty list, so a date that needs no items shows the plain start button.
        var allUnlocked = selectedSuperGameLevel.ItemsToUnlock.TrueForAll(item => item.Unlocked);
        (startMatchButton.Active, startMatchButtonBuy.Active) = (allUnlocked, !allUnlocked);
        var unlock = Entry.Locale.Get("unlock_superdate").ToUpperInvariant();
        unlockForHardText.text = _unlockCost > 0 ? $"{unlock} {_unlockCost}" : unlock;
        currencyIcon.Active = _unlockCost > 0;
    }

    private void UnlockSuperdate() =>
        Shortfall.Require(CurrencyType.Hard, _unlockCost, HandInItems, Entry.Popups.MaxPopupWeight() + 1);

    private void HandInItems()
    {
        var due = selectedSuperGameLevel.ItemsToUnlock.FindAll(item => !item.Unlocked);
        // With nothing due no request would be sent, and so no answer would ever end the waiting.
        if (due.Count == 0)
        {
            OnConfirm();
            return;
        }

        // The full count is set, and the waiting begun, before the first request goes out, so that
        // even an immediate answer cannot finish the round early or be followed by a lock that
        // nobody lifts.
        var (awaited, allAccepted) = (due.Count, true);
        SetWaiting(true);
        foreach (var item in due)
        {
            // Decided item by item: true where the player owns fewer than this item needs.
            var isForce = Entry.Content.FindItem(item.ItemsId)!.Count < item.Count;
            Entry.Server.OpenGirlSuperGame(info.Id, item, isForce, () => OnAnswer(true), () => OnAnswer(false));
        }

        void OnAnswer(bool accepted)
        {
            // One refusal keeps this false whatever the later answers say, but the outcome is
            // acted on only after the last of them.
            allAccepted &= accepted;
            if (--awaited > 0)
                return;
            SetWaiting(false);
            if (allAccepted)
                OnConfirm();
            else
                OfferWhatIsLeft();
        }
    }

    private void OfferWhatIsLeft()
    {
        Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("super_date_not_opened"), 3);
        // Items handed in by now count as complete, so the new price covers only what is still
        // missing.
        GenerateItemsToUnlock();
    }

    /// <summary>
    /// The flag stops Close, and the buttons and the UI lock stop presses; all three must change
    /// together.
    /// </summary>
    private void SetWaiting(bool waiting)
    {
        isWaiting = waiting;
        startMatchButton.interactable = startMatchButtonBuy.interactable = !waiting;
        Entry.UI.Lock(waiting);
    }
}
