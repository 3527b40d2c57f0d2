/*
 * Lays out one line of a gift's bonuses, with its value, a currency icon and what it applies to,
 * and fills it from the modifier given to Init.
 */
namespace Velmire;

/// <summary>One bonus of a gift.</summary>
public sealed class UIGifModifierElement : Row
{
    private readonly LocalizedText percentBonusText;
    private readonly LocalizedText bonusTypeText;

    public UIGifModifierElement() : base(12)
    {
        this.With(
            Kit.Text(TextStyle.Strong).Colored(Theme.Good).Fitted(122, 56).Aligned(Anchor.Left).As(out percentBonusText),
            Kit.Icon(StaticConsts.SOFT_CURRENCY_RES_ID, 50),
            Kit.Text(TextStyle.Caption).Fitted(400, 56).Aligned(Anchor.Left).As(out bonusTypeText));
    }

    public void Init(GiftModifierData info)
    {
        percentBonusText.text = Entry.Locale.Format("gift_modifier_bonus_text", info.Value);
        // Talk and Date have texts of their own; any other type passes a null key.
        bonusTypeText.SetLocalizationKey(info.Type switch
        {
            GiftModifierType.Talk => "gift_modifier_talking_text",
            GiftModifierType.Date => "gift_modifier_dating_text",
            _ => null,
        });
    }
}
