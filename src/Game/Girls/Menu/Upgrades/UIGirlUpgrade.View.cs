/*
 * Builds the row for one gem colour: the glowing gem, the title with its info button, and below
 * them the item, the progress bar and the place for buying. No girl is known yet, so pictures and
 * texts stay unset until Init supplies her and Refresh fills them in.
 */
namespace Velmire.UI;

public sealed partial class UIGirlUpgrade
{
    /// <summary>
    /// Shared by both upgrade buttons and the mark for the top level. Refresh shows at most one of
    /// the three, so the place keeps its size whichever it is.
    /// </summary>
    private const float ButtonWidth = 290;

    /// <summary>
    /// Fixed for the life of the row. The girl's track and the gem's data are both looked up by it.
    /// </summary>
    private readonly GemType gem_type;
    private readonly string tooltipId;
    private readonly Image card;
    private readonly Image gemIcon;
    private readonly LocalizedText title;
    private readonly UITooltipButton tooltip;
    private readonly SimpleButton itemTolltipButton;
    private readonly Image itemToUpgrade;
    private readonly UIProgressBar itemsProgressBar;
    private readonly SimpleButton upgradeButtonForItems;
    private readonly SimpleButton upgradeButtonForCrystalls;
    private readonly Amount price;
    private readonly Row maxGradeText;

    public UIGirlUpgrade(GemType type) : base(20)
    {
        // The base for the names of the row and its buttons and for the tooltip id, to which
        // ShowMastered adds "_max". Lowered without regard to culture, so the ids are the same in
        // every language.
        var name = $"girl_skill_{type}".ToLowerInvariant();
        (gem_type, tooltipId) = (type, name + "_tooltip");
        this.Named(name).Sized(Kit.PageWidth, 284).Padded(new Insets(26, 14, 28, 24)).With(
            Kit.Plate(Theme.Card).As(out card),
            new Node().Sized(170).With(
                new Image(Theme.Glow).Sized(250).Colored(StaticConsts.GetSkillColor(type).WithAlpha(0.6f)),
                Kit.Icon(null, 150).As(out gemIcon)),
            new Column(14).With(
                new Row(12).With(
                    Kit.Text(TextStyle.Heading).Fitted(668, 72).Aligned(Anchor.Left).As(out title),
                    Kit.InfoButton().Named(name + "_info").As(out tooltip)),
                new Row(16).With(
                    new SimpleButton(OnItemClick).Named(name + "_item").Sized(124).As(out itemTolltipButton).With(
                        Kit.Plate(Theme.Slot),
                        Kit.Icon(null, 100).As(out itemToUpgrade)),
                    Kit.Bar(306, 62).As(out itemsProgressBar),
                    Kit.Primary("upgrade_button", OnUpgradeButtonClick).Named(name + "_upgrade")
                        .Sized(ButtonWidth, Kit.ButtonHeight).As(out upgradeButtonForItems),
                    Kit.PriceButton(out price, OnUpgradeButtonForCrystals).Named(name + "_buy")
                        .Sized(ButtonWidth, Kit.ButtonHeight).As(out upgradeButtonForCrystalls),
                    new Row(12).Sized(ButtonWidth, Kit.ButtonHeight).As(out maxGradeText).With(
                        Kit.Sign(Glyph.Star, 60).Colored(Theme.Gold),
                        Kit.Heading("upgrade_button_max")))));
    }
}
