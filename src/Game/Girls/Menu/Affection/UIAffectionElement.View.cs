/*
 * Builds the card of one affection goal: icon on the left, texts and progress in the middle,
 * reward slot on the right. The constructor only lays the parts out and keeps those that change;
 * Init and Refresh in the other half of the class fill them and choose which are visible.
 */
namespace Velmire;

public sealed partial class UIAffectionElement
{
    private const float TextWidth = 570;

    private readonly Image card;
    private readonly Image icon;
    private readonly LocalizedText title;
    private readonly LocalizedText description;
    /// <summary>
    /// Shares its column with the reward button, and Refresh shows one or the other. The bar takes
    /// 420 of the row's 570, which leaves 150 for the gap and the count.
    /// </summary>
    private readonly Row progress;
    private readonly UIProgressBar questProgressBar;
    private readonly LocalizedText progressValue;
    private readonly SimpleButton takeRewardButton;
    private readonly Node rewardsTransform;
    /// <summary>
    /// Lies in the same slot as the reward pile and takes its place once the reward is taken.
    /// </summary>
    private readonly Image collectedIcon;

    public UIAffectionElement() : base(22)
    {
        this.Sized(Kit.PageWidth, 286).Padded(new Insets(26, 12, 28, 24)).With(
            Kit.Plate(Theme.Card).As(out card),
            Kit.Icon(null, 124).As(out icon),
            new Column(4).Packed(Anchor.Left).With(
                Kit.Text(TextStyle.Heading).Fitted(TextWidth, 56).Aligned(Anchor.Left).As(out title),
                Kit.Text(TextStyle.Caption).Fitted(TextWidth, 88).Aligned(Anchor.Left).As(out description),
                new Row(16).Sized(TextWidth, 66).Packed(Anchor.Left).As(out progress).With(
                    Kit.Bar(420, 48).As(out questProgressBar),
                    Kit.Text(TextStyle.Strong).As(out progressValue)),
                Kit.Button("affection_take_reward", TakeReward, Tone.Green).Sized(420, 92).WithSound("take_money")
                    .As(out takeRewardButton)),
            new Node().Sized(208).With(
                Kit.Plate(Theme.Slot),
                new Node().As(out rewardsTransform),
                new Image(Theme.Round(Tone.Green)).Sized(130).With(Kit.Sign(Glyph.Check, 70).At(0, 6)).As(out collectedIcon)));
    }
}
