/*
 * Shows a gift with its picture, its bonuses and a button that carries either the price or an
 * owned mark. Init binds the card to a gift and to the action that buys it; Refresh is called
 * later to catch a change of ownership. Both go through ShowOwnership, which reads the gift's own
 * Owned flag, so the card keeps no copy of it.
 */
namespace Velmire;

/// <summary>A gift for sale, with the bonuses that it brings.</summary>
public sealed class UIGiftElement : Row
{
    private readonly Image card;
    private readonly Image icon;
    private readonly LocalizedText title;
    private readonly Column modifiers;
    private readonly Amount buyCostValue;
    private readonly Row ownedMark;
    private GiftStaticData _info = null!;

    public UIGiftElement() : base(34)
    {
        this.Sized(Kit.PageWidth, 384).Padded(new Insets(32, 20, 32, 28)).With(
            Kit.Plate(Theme.Card).As(out card),
            new Node().Sized(304).With(
                Kit.Plate(Theme.Slot),
                new Image(Theme.Glow).Sized(290).Colored(Theme.Gold.WithAlpha(0.4f)),
                Kit.Icon(null, 256).As(out icon)),
            new Column(8).Packed(Anchor.Left).With(
                Kit.Text(TextStyle.Heading).Fitted(596, 66).Aligned(Anchor.Left).As(out title),
                new Column().Sized(596, 116).As(out modifiers),
                BuyButton = Kit.PriceButton(out buyCostValue).Set(button => button.ChangeAlphaOnInteractable = false).With(
                    new Row(12).At(0, 7).As(out ownedMark).With(
                        Kit.Sign(Glyph.Check, 46).Colored(Theme.Good),
                        Kit.Text(TextStyle.Tab, "gift_owned")))));
    }

    /// <summary>
    /// Public because the window reads its interactable flag to find a gift that is still for sale,
    /// and points the tutorial at it.
    /// </summary>
    public SimpleButton BuyButton { get; }

    public void Init(GiftStaticData info, Action<GiftStaticData> callback)
    {
        _info = info;
        icon.Sprite = info.Icon;
        title.SetLocalizationKey(info.TitleKey);
        buyCostValue.Show(info.CurrencyCostType, info.CurrencyCostValue);
        BuyButton.Named($"gift_{info.Id}").Initialize(() => callback(info));
        ShowOwnership();
        SetModifiers();
    }

    /// <summary>
    /// Until ShowOwnership runs, the mark still tells what was last shown. Owned with the mark
    /// hidden therefore means newly bought, and the icon swells to 1.25 and settles back once; the
    /// next refresh finds the mark visible and stays still.
    /// </summary>
    public void Refresh()
    {
        if (_info.Owned && !ownedMark.Active)
            icon.ScaleTo(1.25f, 0.14f).Then(icon.ScaleTo(1, 0.35f).Eased(Ease.OutBack));
        ShowOwnership();
    }

    private void ShowOwnership()
    {
        (ownedMark.Active, buyCostValue.Active) = (_info.Owned, !_info.Owned);
        if (!_info.Owned)
            return;
        card.Sprite = Theme.BrightCard;
        BuyButton.Image!.Sprite = Theme.Well;
        BuyButton.interactable = false;
        ownedMark.Y = 0;
    }

    /// <summary>
    /// Old lines are destroyed first, so a second Init does not pile them up. The smallest bonus
    /// comes first.
    /// </summary>
    private void SetModifiers()
    {
        modifiers.DestroyChildren();
        foreach (var modifier in _info.Modifiers.OrderBy(modifier => modifier.Value))
            modifiers.Add(new UIGifModifierElement()).Init(modifier);
    }
}
