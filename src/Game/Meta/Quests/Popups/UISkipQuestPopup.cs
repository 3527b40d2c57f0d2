/*
 * Asks the player to confirm the offer described by a BuyPopupInfo. The constructor builds a price
 * button and a free one, and OnInit fills the texts and shows the button that fits the cost. Both
 * only confirm: taking the crystals and giving the reward is left to the caller's callback.
 */
namespace Velmire;

/// <summary>Offers an event quest's reward for crystals; that of a finished quest is free.</summary>
public sealed class UISkipQuestPopup : UIBasePopup<BuyPopupInfo>
{
    private readonly LocalizedText title;
    private readonly LocalizedText descriptionText;
    private readonly SimpleButton payButton;
    private readonly SimpleButton takeButton;
    private readonly Amount price;

    public UISkipQuestPopup()
    {
        Add(Kit.Dialog(out title, OnCancel,
            Kit.Spotlight(320, Kit.Icon("event_chest_opened", 300)),
            Kit.Paragraph().As(out descriptionText),
            Kit.PriceButton(out price, OnConfirm).As(out payButton),
            Kit.Button("quest_take", OnConfirm, Tone.Green).As(out takeButton)));
    }

    /// <summary>
    /// A cost of 30 shows the price button, a cost of 0 the free one.
    /// </summary>
    protected override void OnInit()
    {
        title.SetLocalizationKey(info.TitleKey);
        descriptionText.SetLocalizationKey(info.DescriptionKey);
        price.Show(info.Currency, info.Cost);
        (payButton.Active, takeButton.Active) = (info.Cost > 0, info.Cost == 0);
    }
}
