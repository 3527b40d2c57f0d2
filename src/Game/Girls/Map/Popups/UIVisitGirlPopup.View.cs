/*
 * Builds the visit popup's nodes and holds the helpers that fill them. The constructor creates
 * every face at once, with the visit, locked and no-girl panels and the main button hidden. The
 * set-up methods then reveal what the chosen face needs through ShowButton, ShowNotice and
 * ShowEmptyZone. PlayEntrance runs each time the carousel turns to another girl.
 */
namespace Velmire.UI;

public sealed partial class UIVisitGirlPopup
{
    private const float SceneHeight = 940;
    private const float RewardSize = 124;
    private const float TextWidth = Kit.DialogWidth - 90;

    private readonly LocalizedText mainTitle;
    private readonly Image zoneBackgorund;
    private readonly Node visitPanel;
    private readonly CharacterSpawner spawner;
    private readonly Node dialogStandIn;
    private readonly CharacterSpawner dialogGirl;
    private readonly Node replicaBubble;
    private readonly LocalizedText visitGirlReplica;
    private readonly LocalizedText girlName;
    private readonly LevelMarks heartsOrStars;
    private readonly SimpleButton arrowLeft;
    private readonly SimpleButton arrowRight;
    private readonly Node lockedPanel;
    private readonly GirlLineUp lockedGirls;
    private readonly Node noGirlPanel;
    private readonly Column notice;
    private readonly Node rewardsPanel;
    private readonly Row rewardsTransform;
    private readonly SimpleButton visitButton;

    public UIVisitGirlPopup()
    {
        // The carousel's face: the figure, her greeting in a bubble, her name and level, and the
        // two arrows. It stays hidden until SetupVisitGirl has found at least one girl.
        visitPanel = new Node().Fill().Hidden().With(
            new CharacterSpawner().Scaled(1.2f).At(0, -660).As(out spawner),
            Kit.Plate(Theme.Shade).DockBottom(260),
            new Column().Padded(new Insets(36, 22, 36, 30)).Dock(Anchor.Top, 0, -24).As(out replicaBubble).With(
                Kit.Plate(Theme.Paper),
                new Image(Theme.PaperTail).Pin(Anchor.Bottom, 150, -8).Floating(),
                Kit.Text(TextStyle.Speech with { Size = TextStyle.Strong.Size }).UpTo(TextWidth - 40).As(out visitGirlReplica)),
            new Column(14).Dock(Anchor.Bottom, 0, 26).With(Kit.Tag(out girlName), new LevelMarks(64).As(out heartsOrStars)),
            Kit.Round(Glyph.Back, OnLeftArrowClick, Tone.Violet, 112).Named("previous").Pin(Anchor.Left, 80, -40)
                .WithSound("tap_1").As(out arrowLeft),
            Kit.Round(Glyph.Next, OnRightArrowClick, Tone.Violet, 112).Pin(Anchor.Right, -80, -40)
                .WithSound("tap_1").As(out arrowRight));
        // Only the locked face uses this panel. Its line-up stays empty unless SetupZoneLocked
        // fills it.
        lockedPanel = new Node().Fill().Hidden().With(
            new GirlLineUp().At(0, 160).As(out lockedGirls),
            Kit.Plate(Theme.Shade).DockBottom(520));
        noGirlPanel = new Box(Theme.Night.WithAlpha(0.55f)).Fill().Hidden();

        // The notice column starts empty because its content differs by face, while the button
        // starts hidden because a zone closed for the time of day has none.
        Add(Kit.Dialog(out mainTitle, OnCancel,
            Kit.Framed(Kit.DialogWidth, SceneHeight,
                Kit.Backdrop().As(out zoneBackgorund), visitPanel, lockedPanel, noGirlPanel, Kit.Column().As(out notice)),
            Kit.Row(
                    Kit.Text(TextStyle.Caption, "zone_rewards").Fitted(0, RewardSize).Aligned(Anchor.Left).Flexible(),
                    new Row(14).As(out rewardsTransform))
                .Padded(new Insets(34, 16, 20, 16)).Sized(Kit.DialogWidth, 0).On(Theme.Well).As(out rewardsPanel),
            Kit.Primary(null).Sized(480, Kit.ButtonHeight).Hidden().As(out visitButton)).ClosedByShadow());
        dialogStandIn = Add(UIDialogWindow.StandIn(out dialogGirl));
        visitButton.TappedIn(TutorialStageType.DateGirl1).TappedIn(TutorialStageType.GirlInfo1);
        visitButton.Text!.Type = LocalizedTextType.UpperCase;
    }

    /// <summary>
    /// Gives the single button its role for the current face. The key serves as both node name and
    /// label, and a null action leaves it with no callback.
    /// </summary>
    private void ShowButton(string key, Action? onClick)
    {
        (visitButton.Name, visitButton.callback, visitButton.Active) = (key, onClick, true);
        visitButton.Text!.SetLocalizationKey(key);
    }

    /// <summary>
    /// Takes a key for the heading but finished text for the body, since the conditions arrive
    /// already composed. It adds to the notice without clearing it, so it suits one call per popup.
    /// </summary>
    private void ShowNotice(Glyph glyph, string headingKey, string text) =>
        notice.Dock(Anchor.Bottom, 0, 20).Padded(new Insets(24, 26, 24, 38)).Spaced(10).With(
            Kit.Plate(Theme.Card),
            new Row(14).With(Kit.Sign(glyph, 46).Colored(Theme.Gold), Kit.Heading(headingKey).UpTo(TextWidth - 60)),
            Kit.Text(TextStyle.Body with { Size = TextStyle.Tab.Size }).Wrapped(TextWidth - 10).Set(label => label.text = text));

    /// <summary>
    /// Shares the notice column with ShowNotice and also only adds to it. Each path through
    /// SetUpPanels therefore fills the column once, including the carousel's fallback when it has
    /// no girls.
    /// </summary>
    private void ShowEmptyZone(Glyph glyph, string key)
    {
        noGirlPanel.Active = true;
        notice.Spaced(40).With(
            Kit.Emblem(glyph),
            new Column().Padded(new Insets(36, 28, 36, 38))
                .With(Kit.Plate(Theme.Card), Kit.Text(TextStyle.Strong, key).UpTo(TextWidth - 40)));
    }

    private void PlayEntrance()
    {
        // Quick taps on the arrows can restart the entrance before it ends. Killing the old tweens
        // first keeps them from pulling against the new ones.
        replicaBubble.KillTweens();
        replicaBubble.Scaled(0.6f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        spawner.KillTweens();
        // She starts 40 units to the right and slides to her place in 0.3 seconds, as long as the
        // bubble takes to grow from 0.6 to full size.
        spawner.X = 40;
        spawner.MoveXTo(0, 0.3f);
    }
}
