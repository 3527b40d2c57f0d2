/*
 * Drives one power-up tile. Init looks up the item for powerUpType and paints what stays fixed,
 * while Refresh repaints stock, price and button, also whenever the main data changes as long as
 * the node is enabled. A tap goes to OnBuyClick, which refuses, toggles, sells or starts a video
 * according to usability, stock and currency. A purchase and a successful video both end in
 * ToggleSelection, which flips this type's bit in the profile's SelectedPowerUp, the value the
 * tiles share.
 */
namespace Velmire.UI.Popups;

/// <summary>One power-up before a date: a tap on its button takes it along, or buys it first.</summary>
public sealed partial class UIPowerUpElement : Node
{
    private const int PriceWithoutAds = 50;
    private const int ShopWeight = 2;

    private readonly VideoWatcher video;
    /// <summary>
    /// Null until Init finds the item; until then Refresh and OnBuyClick do nothing.
    /// </summary>
    private ItemStaticData? info;
    private MatchGameMode _mode;

    public PowerUpType powerUpType { get; }

    private static MainData MainData => Entry.Profile.MainData;

    public void Init(MatchGameMode mode)
    {
        _mode = mode;
        info = Entry.Content.Items.Find(item => item.PowerUpType == powerUpType);
        if (info == null)
        {
            Entry.Log(LogErrorType.CriticalError, "Can't find powerup data!");
            return;
        }

        // With ads off, the ads power-up is sold for 50 soft currency. This writes to the entry
        // found in the content's item list, and it makes OnBuyClick take the currency branch
        // instead of the video one.
        if (!Entry.Content.Consts.IsShowAds && powerUpType == PowerUpType.AdsPowerUp)
            (info.CostCurrencyType, info.Cost) = (CurrencyType.Soft, PriceWithoutAds);

        icon.Sprite = Kit.Sprite(info.IconResourceId);
        title.SetLocalizationKey(info.TitleKey);
        // Must be set before Refresh, which reads lockSprite.Active to choose the button's tone.
        lockSprite.Active = icon.Grey = !MatchRules.IsUsable(info.PowerUpUsage, mode);
        if (Entry.Content.GetUserSkill(UserSkillType.Flirt) is { } flirt)
            tooltipButton.SetTooltipId(info.TitleKey + "_tooltip_mod", Points(info.TitleKey, flirt));
        Refresh();
    }

    protected override void OnEnabled()
    {
        MainData.OnMainDataChanged += Refresh;
        // Changes made while the node was disabled raised no Refresh here, so catch up at once.
        Refresh();
    }

    protected override void OnDisabled() => MainData.OnMainDataChanged -= Refresh;

    private static float Points(string itemKey, UserSkillStaticData flirt)
    {
        var points = itemKey switch
        {
            "power_up_1" => StaticConsts.POWER_UP_1_POINTS,
            "power_up_2" => StaticConsts.POWER_UP_2_POINTS,
            "power_up_3" => StaticConsts.POWER_UP_3_POINTS,
            "power_up_6" => StaticConsts.ADS_POWER_UP_POINTS,
            _ => 0,
        };
        var modifier = flirt.CurrentUpgradeLevel?.ExtraModifier ?? 1;
        // The modifier is a percentage on top of the points: 100 doubles them. A value of 1 means
        // no bonus, which is why it also stands in for a missing upgrade level.
        return modifier == 1 ? points : MathF.Round(points * (modifier / 100 + 1), 2);
    }

    private void Refresh()
    {
        if (info == null)
            return;

        var isOwned = info.Count > 0;
        useLabel.Active = stock.Active = isOwned;
        stock.text = $"×{info.Count}";
        costValue.Active = !isOwned;
        costValue.Show(info.CostCurrencyType, info.Cost).Value.Active = info.CostCurrencyType != CurrencyType.Ads;
        // Locked wins over owned, so an owned item that this mode forbids is still grey.
        buyItemButton.Image!.Sprite = Theme.Button(lockSprite.Active ? Tone.Grey : isOwned ? Tone.Violet : Tone.Green);
    }

    private void OnBuyClick()
    {
        if (info is not { } item)
            return;

        // The order matters: usability comes first, so a forbidden item is neither sold nor
        // selected, and stock comes before price, so an owned one is not paid for again.
        if (!MatchRules.IsUsable(item.PowerUpUsage, _mode))
        {
            Entry.Tooltips.ShowFloatingTooltip(Entry.Locale.Get("avaliable_not_in_super_date"), 1);
        }
        else if (item.Count > 0)
        {
            ToggleSelection();
        }
        else if (item.CostCurrencyType is CurrencyType.Soft or CurrencyType.Hard)
        {
            Shortfall.Require(item.CostCurrencyType, item.Cost, () => Buy(item), ShopWeight);
        }
        else if (item.CostCurrencyType == CurrencyType.Ads && powerUpType == PowerUpType.AdsPowerUp)
        {
            Entry.Sound.PlaySound("buy");
            video.Show(AdsRewardType.powerUp);
        }
    }

    private void Buy(ItemStaticData item)
    {
        var currency = item.CostCurrencyType;
        // Worked out once, so that the amount shown, taken and reported is the same.
        var spent = Entry.Content.HalfSpendingPrice(currency, item.Cost);
        Entry.Sound.PlaySound("buy");
        Wallet.ShowSpent(currency, spent);
        Entry.Server.PurchaseItem(item.Id, 1);
        Entry.Content.ChangeItemCount(item.Id, 1);
        Wallet.Take(currency, spent);

        ToggleSelection();
        Wallet.ReportSpent(currency, spent);
    }

    private void OnVideoEnded(bool success, AdsRewardType reward)
    {
        if (!success)
            return;
        ToggleSelection();
        Entry.Server.PurchaseItem(info!.Id, 1);
    }

    private void ToggleSelection()
    {
        // XOR flips this type's bit and leaves the other choices alone: 0001 with 0100 gives 0101,
        // and a second tap gives 0001 again.
        MainData.SelectedPowerUp ^= powerUpType;
        usedSprite.Active = MainData.SelectedPowerUp.HasFlag(powerUpType);
        card.Sprite = usedSprite.Active ? Theme.BrightCard : Theme.Card;
    }
}
