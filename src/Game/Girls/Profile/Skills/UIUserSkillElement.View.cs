/*
 * Builds the row for one player skill: icon, title, progress bar, info button and the place for
 * upgrading. The type only names the parts and picks the tutorial row; the skill's own data comes
 * later through Init.
 */
namespace Velmire.UI;

public sealed partial class UIUserSkillElement
{
    /// <summary>
    /// The upgrade button and the star for a mastered skill share this size, as Refresh shows one
    /// in place of the other.
    /// </summary>
    private const float ButtonWidth = 256;

    private readonly Image skillIcon;
    private readonly LocalizedText skillTitle;
    private readonly UIProgressBar skillProgressBar;
    private readonly UITooltipButton tooltipButton;
    private readonly Amount skillCostText;
    private readonly Node mastered;

    public UIUserSkillElement(UserSkillType type) : base(20)
    {
        var name = $"skill_{type}".ToLowerInvariant();
        this.Named(name).Sized(Kit.PageWidth, 180).Padded(new Insets(22, 14, 26, 22)).On(Theme.Card).With(
            new Node().Sized(136).With(Kit.Plate(Theme.Slot), Kit.Icon(null, 112).As(out skillIcon)),
            new Column(8).With(
                Kit.Text(TextStyle.Heading).Fitted(420, 62).Aligned(Anchor.Left).As(out skillTitle),
                Kit.Bar(420).As(out skillProgressBar)),
            Kit.InfoButton().Named(name + "_info").As(out tooltipButton),
            UpgradeButton = Kit.StateButton(null, Tone.Green).Named(name + "_upgrade").Sized(ButtonWidth, Kit.ButtonHeight)
                .Showing(new Amount().As(out skillCostText)),
            new Node().Sized(ButtonWidth, Kit.ButtonHeight).As(out mastered).With(
                new Image(Theme.Glow).Sized(190).Colored(Theme.Gold.WithAlpha(0.5f)),
                Kit.Sign(Glyph.Star, 92).Colored(Theme.Gold)));
        // Only the red skill's button is tied to this tutorial stage.
        if (type == UserSkillType.Red)
            this.ShownIn(TutorialStageType.UserSkill1, UpgradeButton);
        // Refresh sets the state to DISABLED once no level is left, and a click in any state but
        // ACTIVE is ignored.
        UpgradeButton.Initialize((state, _) =>
        {
            if (state == ButtonState.ACTIVE)
                OnUpgradeButtonClick();
        });
    }

    public UIStateButton UpgradeButton { get; }
}
