/*
 * Lays out the promotion dialog and keeps the nodes that OnInit fills in later. The offer panel
 * and the no-ads heading are both built here, and OnInit leaves one of them active. The button
 * gets no label key because its text depends on the promotion, and the discount sticker stays
 * hidden until a pack with a discount is shown.
 */
namespace Velmire.UI;

public sealed partial class UIPromoPopup
{
    private readonly LocalizedText titleText;
    private readonly Image promoImage;
    private readonly UIDiscountItem discount;
    private readonly Column basePromoPanel;
    private readonly LocalizedText descriptionText;
    private readonly LocalizedText removeAdsPanel;
    private readonly LocalizedText timer;
    private readonly UIProgressBar _progressBar;
    private readonly SimpleButton buyButton;

    public UIPromoPopup()
    {
        Add(Kit.Dialog(out titleText, OnCancel,
            Kit.Framed(Kit.DialogWidth, 510, Kit.Backdrop().As(out promoImage))
                .With(new UIDiscountItem().Pin(Anchor.TopLeft, 90, -56).Hidden().As(out discount)),
            Kit.Column(Kit.Paragraph().As(out descriptionText)).As(out basePromoPanel),
            Kit.Heading("shop_no_ads").As(out removeAdsPanel),
            Kit.Row(Kit.Timer(out timer), Kit.Bar(500, 44, Tone.Gold).As(out _progressBar)),
            Kit.Button(null, OnConfirm, Tone.Green).Named("promo_buy").Sized(480, Kit.ButtonHeight).As(out buyButton))
            .ClosedByShadow());
    }
}
