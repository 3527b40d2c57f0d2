/*
 * Builds both layouts of a quest card up front over one shared plate: a large one for the main
 * event quest, with a chest, and a standard one with an icon, a text and a row for rewards. The
 * fields keep the parts that are filled or switched later. Both action buttons lead to
 * OnButtonClick with a flag that says whether the tap takes the reward, but each works the flag
 * out in its own way.
 */
namespace Velmire.UI;

public sealed partial class UIQuestElement
{
    /// <summary>
    /// Shared by the heading and the description of the main quest; its bar is 40 narrower, at 560.
    /// </summary>
    private const float MainTextWidth = 600;

    private readonly Image card;
    private readonly Node mainEventQuestGO;
    private readonly Image mainQuestChestSprite;
    private readonly LocalizedText mainQuestDescriptionText;
    private readonly UIProgressBar mainQuestProgressBar;
    private readonly SimpleButton mainQuestTakeOrSkipButton;
    private readonly Node standardQuestGO;
    private readonly Image icon;
    private readonly LocalizedText text;
    private readonly UIProgressBar questProgressBar;
    private readonly UIMainButton takeRewardButton;
    private readonly Row rewardsTransform;

    public UIQuestElement()
    {
        // The main quest's button reads IsComplete inside its lambda, so the value is that of the
        // moment of the tap and not of construction.
        this.With(
            card = Kit.Plate(Theme.Card),
            mainEventQuestGO = Kit.Row(
                new Node().Sized(300).With(
                    new Image(Theme.Glow).Sized(380).Colored(Theme.Gold.WithAlpha(0.6f)),
                    Kit.Icon(null, 280).As(out mainQuestChestSprite)),
                new Column(12).With(
                    Kit.Text(TextStyle.Heading).Set(title => title.Type = LocalizedTextType.UpperCase).Fitted(MainTextWidth, 62)
                        .Set(title => title.SetLocalizationKey("final_reward")),
                    Kit.Text(TextStyle.Strong).Fitted(MainTextWidth, 108).As(out mainQuestDescriptionText),
                    Kit.Bar(MainTextWidth - 40, tone: Tone.Gold).As(out mainQuestProgressBar),
                    Kit.Button(null, () => OnButtonClick(takes: IsComplete), Tone.Green).Sized(420, 110)
                        .WithSound("tap_internal_menu").As(out mainQuestTakeOrSkipButton)))
                .Sized(Kit.PageWidth, 0).Padded(new Insets(28, 24, 28, 34)),
            standardQuestGO = Kit.Row(
                Kit.Icon(null, 128).As(out icon),
                new Column(14).Flexible().With(
                    Kit.Text(TextStyle.Strong).Wrapped().FillWidth().Aligned(Anchor.Left).As(out text),
                    Kit.Bar(0).FillWidth().As(out questProgressBar),
                    Kit.StateButton("quest_take", Tone.Green).Sized(0, 104).FillWidth().As(out takeRewardButton)),
                new Row(10).As(out rewardsTransform))
                .Sized(Kit.PageWidth, 0).Padded(new Insets(24, 26, 26, 36)));

        takeRewardButton.InactiveSprite = Theme.Button(Tone.Gold);
        // Only ACTIVE means taking the reward; any other state that the button reports arrives as
        // takes: false.
        takeRewardButton.Initialize((state, _) => OnButtonClick(takes: state == ButtonState.ACTIVE));
    }
}
