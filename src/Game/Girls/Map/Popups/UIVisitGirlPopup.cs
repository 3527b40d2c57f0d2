/*
 * Opens on one zone and shows the face that matches info.Type. OnInit sets the title, backdrop and
 * rewards, then SetUpPanels hands over to one set-up method, which reveals its panel and gives the
 * shared button its action. Confirming is left to the opener's callback, so nothing here unlocks
 * the zone.
 */
namespace Velmire.UI;

/// <summary>The door to a zone. The opener chooses its face, and visits or unlocks when it is confirmed.</summary>
public sealed partial class UIVisitGirlPopup : UIBasePopup<VisitGirlPopupInfo>
{
    private ZoneStaticData Zone => info.ZoneData.ZoneInfo;

    public override void OnCancel()
    {
        // Silences the greeting that the carousel may still be playing when the popup is
        // dismissed.
        Entry.Sound.StopReplica();
        base.OnCancel();
    }

    public bool CheckZoneConditions() => ZoneConditions.AllHold(Zone, ZoneConditions.IsMet);

    protected override void OnInit()
    {
        mainTitle.SetLocalizationKey(Zone.TitleKey);
        zoneBackgorund.Sprite = Kit.Sprite(Zone.BackgroundResId);
        SetUpRewardsData();
        SetUpPanels();
    }

    private void SetUpRewardsData()
    {
        // A zone without rewards hides the whole strip, caption included.
        rewardsPanel.Active = Zone.ZoneRewards.Count > 0;
        foreach (var reward in Zone.ZoneRewards)
            rewardsTransform.Add(new RewardElement(RewardSize)).Init(reward);
    }

    private void SetUpPanels()
    {
        switch (info.Type)
        {
            case VisitGirlPopupType.VisitGirl:
                SetupVisitGirl();
                break;
            case VisitGirlPopupType.Locked:
                SetupZoneLocked();
                break;
            case VisitGirlPopupType.NoGirlsAvaliable:
                SetupNoAvailableGirls();
                break;
            case VisitGirlPopupType.AvailableSoon:
                SetupAvailableSoon();
                break;
            // This face calls no ShowButton, so the main button stays hidden.
            case VisitGirlPopupType.DayTimeLocked:
                ShowEmptyZone(Glyph.Clock, "zone_closed_now");
                break;
        }
    }

    private void SetupZoneLocked()
    {
        lockedPanel.Active = true;
        // OfType drops ids for which no girl was found, so the line-up gets only real entries.
        if (Zone.UnlockedGirls != null)
            lockedGirls.ShowLocked([.. Entry.Content.GetCharactersFromIds(info.Girls).OfType<CharacterStaticData>()]);
        var conditions = ZoneConditions.Describe(Zone);
        ShowNotice(Glyph.Lock, "lock_zone", conditions);

        var canUnlock = CheckZoneConditions();
        // The callback is chosen once, when the popup opens. While conditions are unmet, the
        // button only looks disabled, and a tap explains what is missing.
        ShowButton("unlock", canUnlock ? OnConfirm : () => Entry.Tooltips.ShowTooltip(conditions, visitButton));
        if (!canUnlock)
            visitButton.SetVisualDisabled();
    }

    private void SetupNoAvailableGirls()
    {
        ShowEmptyZone(Glyph.Person, "no_girls_in_zone");
        // Here the button dismisses the popup through OnCancel, so the opener's confirm action is
        // not asked for.
        ShowButton("ok_button", OnCancel);
    }

    private void SetupAvailableSoon()
    {
        ShowEmptyZone(Glyph.Lock, "zone_available_soon");
        ShowButton("unlock", null);
        visitButton.interactable = false;
    }
}
